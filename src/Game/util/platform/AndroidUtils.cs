using System.Security.Cryptography;
using System.Text;

namespace VelkoEngine;

/// <summary>The phone's permissions, its notification switch and a hashed device identifier.</summary>
public static class AndroidUtils
{
    private const string LOG_TAG = "[AndroidUtils] ";
    private const string UNKNOWN_WIFI_ADDRESS = "00000000000000000000000000000000";

    public static bool IsPermissionGranted(string perm) => Phone.HasPermission(perm);

    public static void RequestPermissions(IReadOnlyList<string> perms, int requestId)
    {
        Debug.Log(
            $"{LOG_TAG}Calling requestPermissions with {perms.Count} perms ({perms[0]}, ...), "
            + $"and request ID {requestId}");
        Phone.RequestPermissions(perms);
    }

    public static bool AreNotificationsEnabled() => Phone.AllowsNotifications;

    /// <summary>A digest of the first identifier the phone can give: telephony, system or Wi-Fi.</summary>
    public static string GetDeviceUniqueIdentifier_ReadPhoneState(bool oldBehaviour)
    {
        var id = Phone.TelephonyId;

        // The old behaviour turned to the system's id when telephony answered emptily; the new, when it refuses.
        if (oldBehaviour ? id == "" : id is null)
        {
            id = Phone.SystemId;
        }

        if (string.IsNullOrEmpty(id))
        {
            id = (Phone.WifiAddress ?? UNKNOWN_WIFI_ADDRESS).Replace(":", "");
        }

        return GetMd5Hash(id);
    }

    public static string GetMd5Hash(string input) =>
        input == "" ? "" : Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));
}
