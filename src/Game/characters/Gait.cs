namespace Driftdeck.Characters;

/// <summary>The values of the animators' "MoveSpeed" that select each way of moving.</summary>
public static class Gait
{
    public const float STAND = 0f;
    public const float SHAMBLE = 0.5f;
    public const float WALK = 1f;
    public const float RUN = 3f;
}
