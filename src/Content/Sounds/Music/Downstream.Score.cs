/*
 * The strains that Arrange strings together, one tuple of chord and tune for each bar. Every bar
 * needs exactly eight symbols: Strain numbers them across the joined text, so a missing one would
 * pull all later notes ahead of their chords.
 */
namespace Driftdeck.Content.Sounds;

internal static partial class Downstream
{
    /// <summary>
    /// Rests until the last three steps, which climb to the G4 that opens Question and Answer.
    /// </summary>
    private static Strain Vamp => new(
        ("C", ". . . . . . . ."),
        ("F", ". . . . . . . ."),
        ("C", ". . . . . . . ."),
        ("G7", ". . . . . D4 E4 F4"));

    private static Strain Question => new(
        ("C", "G4 C5 . E5 - D5 C5 ."),
        ("Em", "B4 - . G4 - - . ."),
        ("F", "A4 C5 . F5 - E5 C5 ."),
        ("G", "D5 - - - . . E5 F5"),
        ("C", "G5 - . E5 - C5 D5 E5"),
        ("Am", "C5 - . A4 - - . G4"),
        ("Dm", "A4 D5 . F5 - E5 D5 C5"),
        ("G", "D5 - - - . . . ."));

    /// <summary>
    /// Repeats Question's first four bars, then turns home to C. In "Dm/G" the second chord takes
    /// over at the fifth step, under the B4.
    /// </summary>
    private static Strain Answer => new(
        ("C", "G4 C5 . E5 - D5 C5 ."),
        ("Em", "B4 - . G4 - - . ."),
        ("F", "A4 C5 . F5 - E5 C5 ."),
        ("G", "D5 - - - . . E5 F5"),
        ("C7", "G5 - . E5 - G5 A5 Bb5"),
        ("F", "A5 - . F5 - - . C5"),
        ("Dm/G", "D5 F5 . A4 B4 - D5 ."),
        ("C", "C5 - - - . . . ."));

    /// <summary>
    /// In "F/Fm" the Ab5 falls in the second half, where it is the minor chord's third.
    /// </summary>
    private static Strain OpenWater => new(
        ("F", "A5 - - G5 F5 - C5 -"),
        ("G", "D5 - - E5 G5 - - ."),
        ("Em", "G5 - - E5 D5 - B4 -"),
        ("Am", "C5 - - D5 E5 - - ."),
        ("Dm", "F5 - - E5 D5 - A4 -"),
        ("F/Fm", "C5 - D5 - F5 - Ab5 -"),
        ("C", "G5 - - E5 C5 - E5 -"),
        ("G7", "D5 - - - - - . ."));

    private static Strain Reeds => new(
        ("Am", "E5 . A4 . C5 B4 A4 ."),
        ("Em", "B4 - . G4 E4 - . ."),
        ("F", "C5 . F4 . A4 G4 F4 ."),
        ("C", "G4 - . C5 E5 - . ."),
        ("Dm", "F5 . A4 . D5 E5 F5 ."),
        ("Am", "E5 - . C5 A4 - . ."),
        ("Bb", "D5 . F4 . Bb4 C5 D5 ."),
        ("G", "D5 - . B4 G4 - . ."));

    private static Strain Drifting => new(
        ("F", ". . . . . . G5 A5"),
        ("C", "E5 - - - . . . ."),
        ("G", ". . . . . . E5 G5"),
        ("Am", "C5 - - - . . . ."),
        ("F", ". . . . . A4 C5 D5"),
        ("C", "E5 - G5 - . . . ."),
        ("Dm", ". . . . . F5 E5 C5"),
        ("G/C7", "D5 - - - E5 - G5 -"));
}
