/*
 * Enters its object in WorldManager's list when created and takes it out when destroyed, so that
 * an origin reset moves the object toward -z by the given offset.
 */
namespace Driftdeck.Game;

/// <summary>Gives a scene object its place in the origin reset.</summary>
public class WorldResetMember : Component, IWorldResetMember
{
    public void RegisterWorldResetMember() => WorldManager.RegisterWorldResetMember(this);

    public void UnRegisterWorldResetMember() => WorldManager.UnRegisterWorldResetMember(this);

    public void ResetWorldPosition(float offsetPosition) => Transform.Position += Vector3.Back * offsetPosition;

    protected override void OnCreate() => RegisterWorldResetMember();

    protected override void OnDestroy() => UnRegisterWorldResetMember();
}
