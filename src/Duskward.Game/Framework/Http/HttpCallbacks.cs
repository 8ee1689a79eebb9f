namespace Morvane.Http;

/// <summary>Told that a request got no answer.</summary>
public delegate void NetworkErrorDelegate();

/// <summary>Told that a request's token is no longer accepted.</summary>
public delegate void TokenExpiredDelegate(HttpRequest request, int httpCode);

/// <summary>Told of a status that must stop the player, before the request's caller resumes.</summary>
public delegate void SpecialCodeDelegate(int httpCode, string description, string redirectUrl);
