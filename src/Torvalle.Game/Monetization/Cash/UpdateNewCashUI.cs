/*
 * Declares an event that takes all its behaviour from UIEvents.CounterUpdate.
 */
namespace Torvalle.Game;

public sealed class UpdateNewCashUI : UIEvents.CounterUpdate<UpdateNewCashUI>;
