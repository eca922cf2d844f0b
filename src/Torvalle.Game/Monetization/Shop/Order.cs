namespace Torvalle.Game;

/// <summary>One purchase, as the server and the save hold it.</summary>
public sealed class Order
{
    public string orderId = "", prodId = "", platformOrder = "";
    public float prodPrice;
    public string prodCount = "";

    /// <summary>0 when paid, 1 once delivered.</summary>
    public int state;
}
