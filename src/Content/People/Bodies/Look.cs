/*
 * Describes the player and the six survivors as data from which a Person builds its meshes. Of
 * parses the hex colours, and the hairstyles are kept as delegates that run only when a head is
 * modelled, with the hair colour passed in then. A plain hairstyle is optional and is set through
 * a with expression, since Of doesn't take one.
 */
namespace Driftdeck.Content.People;

/// <summary>What one living person looks like. The name keeps their meshes apart from everybody else's.</summary>
internal sealed record Look(
    string Name, Color Skin, Color Hair, Func<Color, Shape> Hairstyle, Color Shirt, Color Trousers)
{
    public static Look Player { get; } =
        Of("Player", "#FFCDA3", "#6B3E22", Hairstyles.Cap, "#FFF6E0", "#2F5FA8") with
        {
            PlainHairstyle = Hairstyles.PlainCap,
        };

    /// <summary>
    /// Names must differ, as they become part of the mesh names. Beanie and StrawHat set no plain
    /// hairstyle, so their plain heads wear the full one.
    /// </summary>
    public static Look[] Survivors { get; } =
    [
        Of("Ponytail", "#FFD6B5", "#F2B233", Hairstyles.Ponytail, "#FF6F9C", "#3D4F8F") with
        {
            PlainHairstyle = Hairstyles.PlainPonytail,
        },
        Of("Curls", "#A8683F", "#4A2E22", Hairstyles.Curls, "#FFD23F", "#2E8C8C") with
        {
            PlainHairstyle = Hairstyles.PlainCurls,
        },
        Of("Tousled", "#FFC9A0", "#D9582B", Hairstyles.Tousled, "#3FA9F5", "#5B4636") with
        {
            PlainHairstyle = Hairstyles.PlainTousled,
        },
        Of("Buns", "#F0BE8C", "#2C2A3D", Hairstyles.Buns, "#A56BE8", "#F3E9D2") with
        {
            PlainHairstyle = Hairstyles.PlainBuns,
        },
        Of("Beanie", "#C98A5B", "#3B2A22", Hairstyles.Beanie, "#22B8A0", "#39435C"),
        Of("StrawHat", "#F7C3A0", "#ECECEC", Hairstyles.StrawHat, "#5B7CFA", "#8A6A45"),
    ];

    /// <summary>What a weak device draws instead, where the hairstyle is dear.</summary>
    public Func<Color, Shape>? PlainHairstyle { get; init; }

    private static Look Of(string name, string skin, string hair, Func<Color, Shape> style, string top, string legs) =>
        new(name, Color.Hex(skin), Color.Hex(hair), style, Color.Hex(top), Color.Hex(legs));
}
