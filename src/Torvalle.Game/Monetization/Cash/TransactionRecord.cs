/*
 * Holds one cash-out request as plain data, which UserData keeps under its id and GameRuntime
 * fills from the server's list.
 */
using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A cash-out request, as the server lists it.</summary>
public sealed class TransactionRecord
{
    public const int TYPE_PAYPAL = 0, TYPE_AMAZON = 1;

    [JSD] public string id = "", email = "", email4gift = "";
    [JSD] public int cashCent, cashoutType;
    [JSD] public DateTime timestamp;
    [JSD] public State state;

    /// <summary>
    /// The server sends the state as a number that is cast to this, so the order of the names must
    /// stay.
    /// </summary>
    public enum State { Processing, Success, Failed }

    public State GetState() => state;

    public void SetState(State state) => this.state = state;
}
