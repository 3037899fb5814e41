namespace Driftdeck.Channel;

/// <summary>The advert icon of a video button, shown while the channel's audit switch is on.</summary>
public class AudiLogoContro : Component
{
    public SceneObject AdIcon = null!;

    public void InitIcon() => AdIcon.SetActive(ServerManager.Instance.IsGetAuditswaich);
}
