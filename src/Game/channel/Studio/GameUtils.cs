using System.Security.Cryptography;
using System.Text;

namespace Driftdeck.Channel;

/// <summary>The edition's general helpers.</summary>
public static partial class GameUtils
{
    /// <summary>The MD5 of the text's UTF-8 bytes, as 32 upper-case hexadecimal digits.</summary>
    public static string GetMD5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));
}
