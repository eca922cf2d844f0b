/*
 * Holds an outcome as an ErrorCode; a new ServerResult reads Success, the enum's zero value, until
 * it is set.
 */
namespace Torvalle.Game;

public enum ErrorCode { Success, NetworkError, ClientError, ServerError }

public sealed class ServerResult
{
    public ErrorCode errorCode;
}
