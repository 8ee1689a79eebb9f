namespace Morvane.Http;

/// <summary>How an exchange ended, as the transport sees it.</summary>
public enum HttpResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}
