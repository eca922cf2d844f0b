using Torvalle.Desktop;
using Torvalle.Game;

namespace Torvalle.Rig;

public sealed partial class Play
{
    /// <summary>Waits for the host's billing sheet to have sprung open.</summary>
    public BillingSheet Billing() => Sheet<BillingSheet>();

    /// <summary>Opens the store, unless it is open, and waits for its rows to come in.</summary>
    public ShopDialog OpenShop(string reason = "")
    {
        App.MakeCurrent();
        Game.SceneEvents.OpenShopDialog.Create(reason).Send();
        var shop = Top<ShopDialog>();
        WaitUntil(() => shop.BuyButtons.Values.All(button => IsFullSize(button.SceneObject)));
        return shop;

        static bool IsFullSize(SceneObject button) => button.WorldRect.Size.X > button.Width - 0.01f;
    }

    /// <summary>Scrolls the store to a product that is not folded away, and taps its price.</summary>
    public void PickProduct(string prodId)
    {
        var shop = OpenShop();
        var button = shop.BuyButtons[prodId].SceneObject;
        var depth = -shop.View.itemRoot.ToLocal(button.WorldPosition).Y;
        shop.View.scroll.ScrollTo(depth - shop.View.scroll.SceneObject.Height / 2);
        Tap(button);
    }

    /// <summary>Picks a product and confirms on the billing sheet. Returns as the sheet closes, before any goods come.</summary>
    public void Buy(string prodId)
    {
        PickProduct(prodId);
        Tap(Billing().confirmButton);
    }

    /// <summary>Waits for the re-delivery dialog and collects.</summary>
    public void CollectOrder() => Tap(Top<ShippingDialog>().View.collectButton);
}
