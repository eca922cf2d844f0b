namespace Torvalle.Game;

/// <summary>Gets the result of one payment.</summary>
public delegate void PayCallback(bool success, string orderId, BIEvents.IAPFinish.Reason reason);
