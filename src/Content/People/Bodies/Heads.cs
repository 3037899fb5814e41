namespace Driftdeck.Content.People;

/// <summary>The big round head that everybody shares. Features are modelled on a ball about the origin.</summary>
internal static class Heads
{
    public const float Radius = 0.7f;

    public static readonly Color Ink = Color.Hex("#2B1B17");

    private static readonly Vector3 CentreAboveNeck = new(0, 0.56f, 0.04f);
    private static readonly Vector3 Proportions = new(0.96f, 0.88f, 0.9f);

    /// <summary>Where a point of the face lies, from the neck.</summary>
    public static Vector3 Spot(float pitch) =>
        Quaternion.Euler(-pitch, 0, 0) * new Vector3(0, 0, Radius) * Proportions + CentreAboveNeck;

    extension(Shape feature)
    {
        /// <summary>Sets a piece that faces +z on the ball, so many degrees to the right and upwards.</summary>
        public Shape OnHead(float yaw, float pitch, float sink = 0.02f) =>
            feature.At(0, 0, Radius - sink).Turned(-pitch, yaw, 0);

        /// <summary>Gives a finished ball its proportions and stands it on the neck.</summary>
        public Shape OnNeck() => feature.Warped(point => point * Proportions + CentreAboveNeck);
    }

    /// <summary>A low dome facing +z: an eye, a cheek, a nose.</summary>
    public static Shape Bump(float width, float height, float depth, Color color, int sides = 8) =>
        Shape.Lathe(color, sides, (1, 0), (0.7f, 0.7f), (0, 1)).Turned(90, 0, 0).Scaled(width, height, depth).Smooth();

    /// <summary>A flat spot facing +z.</summary>
    public static Shape Dot(float radius, Color color, int sides = 6) =>
        Shape.Disc(radius, color, sides).Turned(90, 0, 0);

    /// <summary>Hair or a hat over the crown, tipped back so that it clears the face and covers the nape.</summary>
    public static Shape Shell(Color color, float size, float tip, int sides = 10) => Shape
        .Lathe(color, sides, (0.85f, -0.12f), (1, -0.1f), (0.95f, 0.36f), (0.7f, 0.74f), (0.36f, 0.95f), (0, 1))
        .Scaled(Radius * size)
        .Turned(-tip, 0, 0);
}
