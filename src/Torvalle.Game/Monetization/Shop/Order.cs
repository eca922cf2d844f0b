using Torvalle.Game.Nimbrel;

namespace Torvalle.Game;

/// <summary>A purchase, as the server and the save hold it.</summary>
public sealed class Order : JSONRecord
{
    /// <summary>The values of <see cref="state"/>.</summary>
    public const int Paid = 0, Delivered = 1;

    [JSD] public string orderId = "", prodId = "", platformOrder = "";
    [JSD] public float prodPrice;
    [JSD] public string prodCount = "";
    [JSD] public int state;
}
