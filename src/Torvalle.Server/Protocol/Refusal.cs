namespace Torvalle.Server.Protocol;

/// <summary>Ends a request with an error, and undoes whatever it has changed.</summary>
internal sealed class Refusal(Fault fault, string message) : Exception(message)
{
    public Fault Fault => fault;
}

/// <summary>The "code" of an error reply, numbered after the HTTP status of the same meaning.</summary>
internal enum Fault
{
    Malformed = 400,
    NotSignedIn = 401,
    Denied = 403,
    NotFound = 404,
    Stale = 409,
    TooLarge = 413,
    ServerFailure = 500,
}
