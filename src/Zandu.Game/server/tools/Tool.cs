using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;

namespace KorvatFW;

/// <summary>Object copies, a stopwatch, lists as JSON, and encrypted object files.</summary>
public static class Tool
{
    public static void Clone(object sourceObj, object targetObj) =>
        Clone(sourceObj.GetType(), targetObj.GetType(), sourceObj, targetObj);

    /// <summary>Sets each public field of the target that the source has too. The two then share their sub-objects.</summary>
    public static void Clone(Type sourceType, Type targetType, object sourceObj, object targetObj)
    {
        foreach (var field in sourceType.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            targetType.GetField(field.Name)?.SetValue(targetObj, field.GetValue(sourceObj));
    }

    /// <summary>A deep copy of the object's public members.</summary>
    public static T Clone<T>(T RealObject) => ObjectCodec.Decode<T>(ObjectCodec.Encode(RealObject))!;

    /// <summary>
    /// Milliseconds since the previous call, logged when above <paramref name="cost"/>. No message just restarts it.
    /// </summary>
    public static long Watch(string? msg, long cost)
    {
        var sw = PerRun<Lap>.Value;
        var now = Clock.UtcNow;
        var elapsed = msg is null ? 0 : (long)(now - (sw.began ?? now)).TotalMilliseconds;
        sw.began = now;
        if (msg is not null && elapsed > cost)
            Log.Info($"{msg} total: {elapsed} ms");
        return elapsed;
    }

    public static string ListToJson<T>(List<T> l) => JsonConvert.SerializeObject(new SerializableList<T>(l));

    public static List<T> ListFromJson<T>(string str) => JsonConvert.DeserializeObject<SerializableList<T>>(str)?.target ?? [];

    /// <param name="keyString">Sixteen ASCII characters; by default the deployment's file key.</param>
    public static void SerializeObjectToFile<T>(string fileName, T obj, string? keyString = null)
    {
        using var aes = Cipher(keyString);
        SafeFile.Write(fileName, aes.EncryptCbc(ObjectCodec.Encode(obj), aes.IV));
    }

    public static T DeserializeObjectFromFile<T>(string fileName, string? keyString = null)
    {
        using var aes = Cipher(keyString);
        return ObjectCodec.Decode<T>(aes.DecryptCbc(File.ReadAllBytes(fileName), aes.IV))!;
    }

    // The key doubles as the vector: the files carry none of their own.
    private static Aes Cipher(string? keyString)
    {
        var key = Encoding.ASCII.GetBytes(keyString ?? Deployment.Current.FileKey);
        if (key.Length != 16)
            throw new ArgumentException("The key must be 16 characters long.", nameof(keyString));
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (key, key);
        return aes;
    }

    private sealed class Lap
    {
        public DateTimeOffset? began;
    }
}
