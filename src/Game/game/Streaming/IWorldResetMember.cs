namespace Driftdeck.Game;

/// <summary>Something that stands in world space and must move when the origin is reset.</summary>
public interface IWorldResetMember
{
    void RegisterWorldResetMember();

    void UnRegisterWorldResetMember();

    /// <summary>Moves by the offset toward -z.</summary>
    void ResetWorldPosition(float offsetPosition);
}
