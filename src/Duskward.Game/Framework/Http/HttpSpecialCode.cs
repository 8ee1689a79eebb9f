namespace Morvane.Http;

/// <summary>The statuses with a meaning of their own.</summary>
public static class HttpSpecialCode
{
    public const int SUCCESS = 200;
    public const int BANNED = 406;
    public const int CONFLICTED = 409;
    public const int FORCE_UPDATE = 426;
    public const int RATE_LIMIT_REACHED = 429;
    public const int MAINTAINING = 503;

    /// <summary>Another program holds the backend's saved game; the backend kept what it had.</summary>
    public const int LOCKED = 423;

    /// <summary>The backend could not keep the change for want of disk, and kept what it had.</summary>
    public const int INSUFFICIENT_STORAGE = 507;

    /// <summary>The client's own code for a lost connection; never sent by a server.</summary>
    public const int NO_INTERNET = -999;
}
