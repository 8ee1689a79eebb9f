using Newtonsoft.Json;

namespace Duskward.Model.Records;

/// <summary>The envelope around every reply of the backend.</summary>
public sealed class ResponseData<T>
{
    /// <summary>"success", or the reason for a refusal.</summary>
    public string msg = "";
    public int code;
    public T? data;

    [JsonIgnore]
    public bool IsSuccess => msg == ApiPaths.Success;
}
