namespace Driftdeck.Content.People;

/// <summary>The names by which clips know the parts of a body.</summary>
internal static class Joints
{
    public const string Root = "Root";
    public const string Hips = "Hips";
    public const string Chest = "Chest";
    public const string Head = "Head";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Grip = "Grip";

    public static string Arm(Side side) => $"{side}Arm";
    public static string Forearm(Side side) => $"{side}Forearm";
    public static string Leg(Side side) => $"{side}Leg";
    public static string Shin(Side side) => $"{side}Shin";
}

/// <summary>A side of the body, valued as its sign along x.</summary>
internal enum Side
{
    Left = -1,
    Right = 1,
}
