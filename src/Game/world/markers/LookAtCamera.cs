namespace Driftdeck.World;

/// <summary>The billboard of signs and bubbles; it ends up facing exactly as <see cref="FaceCamera"/> does.</summary>
public sealed class LookAtCamera : FaceCamera;
