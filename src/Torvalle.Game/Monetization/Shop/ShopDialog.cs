namespace Torvalle.Game;

/// <summary>The store: bundles and coin packs and, where there is a pet, its food and potions, each kind in a section.</summary>
public sealed partial class ShopDialog : GameViewDialogBase<ShopView>
{
    private const float FoodScroll = 1200, PotionsScroll = 2200;
    private const float RowSeconds = 0.3f, OpenInterval = 0.1f, CloseInterval = 0.05f, OfferDelay = 0.5f;

    private static readonly RunLocal<ShopDialog?> instance = new();

    private readonly List<SceneObject> items = [];
    private bool hasPet, holdsTopState;

    /// <summary>The open store, if there is one.</summary>
    public static ShopDialog? Instance => instance.Value;

    /// <param name="reason">"food" or "potions" opens the store at those goods.</param>
    public void Init(string reason)
    {
        (hasPet, instance.Value) = (TableUtil.HasPet, this);
        UIEvents.OnStoreOpen.Create().Send();
        UserData.Current.UnOpenedStore = false;

        View.commonTop.ChangeState(CommonTopView.CurrentState, CommonTopView.STATE_SHOP, immediately: false);
        CommonTopView.PushState(CommonTopView.STATE_SHOP);
        holdsTopState = true;
        View.commonTop.backButton.Clicked += OnBackButtonClick;
        GameMoneyView.Current?.canClick = false;

        InitRows();
        Listen<UIEvents.RefreshRemoveAdsUI>(OnRemoveAds);
        if (hasPet)
        {
            InitSections();
            UpdatePetUI();
            Listen<PetEvents.UpdatePetUI>(UpdatePetUI);
        }

        if (reason is "food" or "potions")
            View.scroll.ScrollTo(reason == "food" ? FoodScroll : PotionsScroll);
        else
            PlayOpenAnim();
    }

    public override void OnBackKey() => OnBackButtonClick();

    protected override void OnDestroyed()
    {
        if (Instance == this)
            instance.Value = null;
        LeaveTopState();
        EndWait();
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        GameMoneyView.Current?.canClick = true;
        PlayCloseAnim();
        PlayExitAnim();
    }

    private void PlayOpenAnim()
    {
        foreach (var (index, item) in items.Index())
            item.Scaled(0).ScaleTo(1, RowSeconds).After(index * OpenInterval);
    }

    private void PlayCloseAnim()
    {
        foreach (var (index, item) in items.Index())
            item.ScaleTo(0, RowSeconds).After((items.Count - index - 1) * CloseInterval);
    }

    /// <summary>Whoever leaves empty-handed is offered coins for a video, except a customer with coins to spare.</summary>
    private void PlayExitAnim()
    {
        LeaveTopState();
        var user = UserData.Current;
        if (!bought && !(user.HasIAP && user.Coin >= TableUtil.GameConfig.PUserRv))
            PayManager.Instance.Delay(OfferDelay, () => SceneEvents.OpenRewardedAdToCoinDialog.Create().Send());
        CloseDialog();
    }

    /// <summary>Once, as the store leaves or, when a change of screen sweeps it away, as it goes.</summary>
    private void LeaveTopState()
    {
        if (!holdsTopState)
            return;

        holdsTopState = false;
        View.commonTop.ChangeState(CommonTopView.PopState(), CommonTopView.CurrentState, immediately: false);
    }

    private void OnRemoveAds()
    {
        foreach (var item in items)
        {
            item.GetComponent<ShopBundleItemView>()?.removeAds.IsActive = false;
            item.GetComponent<ShopCoinsItemView>()?.removeAds.IsActive = false;
        }
    }

    private void UpdatePetUI() =>
        (View.petFoodCount.Text, View.potionsCount.Text) = ($"{UserData.Current.Petfood}", $"{UserData.Current.Potions}");
}
