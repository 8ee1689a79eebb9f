namespace Morvane.Microservice;

/// <summary>Where a gateway is reached. Requests read it afresh, so it can change while the game runs.</summary>
public sealed class ApiGatewaySetting
{
    /// <summary>Host name and port, without scheme or slash.</summary>
    public string host = "";

    /// <summary>The scheme written before "://".</summary>
    public string prefix = "http";

    public string suffix = "";
}
