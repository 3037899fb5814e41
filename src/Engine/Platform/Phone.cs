namespace Driftdeck.Engine.Platform;

/// <summary>What only a phone has. The defaults are a desktop's answers; a phone's host sets its own.</summary>
public static class Phone
{
    private static readonly HashSet<string> Granted = [];

    /// <summary>The version of the phone's system interface; 0 on a desktop.</summary>
    public static int ApiLevel { get; set; }

    public static bool AllowsNotifications { get; set; }

    /// <summary>Null when there is no telephony, or no permission to ask it.</summary>
    public static string? TelephonyId { get; set; }

    public static string? SystemId { get; set; }

    public static string? WifiAddress { get; set; }

    public static bool HasPermission(string permission) => Granted.Contains(permission);

    /// <summary>A desktop has nobody to ask, so every request is granted.</summary>
    public static void RequestPermissions(IEnumerable<string> permissions) => Granted.UnionWith(permissions);
}
