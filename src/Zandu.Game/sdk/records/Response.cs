namespace KorvatSDK;

/// <summary>Wraps a JSON array from the host, so that it reads as a record.</summary>
public sealed class Response<T>
{
    public List<T>? list;
}
