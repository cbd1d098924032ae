using System.Security.Cryptography;
using System.Text;

namespace KorvatFW;

/// <summary>MD5 digests as 32 lower-case hexadecimal digits.</summary>
public static class MD5Utils
{
    public static bool HaveModify(string curMD5, string preMD5) => !string.Equals(curMD5, preMD5, StringComparison.OrdinalIgnoreCase);

    public static string GetMD5(string? content)
    {
        if (!string.IsNullOrEmpty(content))
            return GetMD5(Encoding.UTF8.GetBytes(content));
        Log.Error("文件内容为空");
        return "";
    }

    public static string GetMD5(byte[] data) => Convert.ToHexStringLower(MD5.HashData(data));

    /// <summary>Of the bytes from the stream's position to its end.</summary>
    public static string GetMD5(FileStream stream) => Convert.ToHexStringLower(MD5.HashData(stream));
}
