/*
 * Fills the profile page and keeps it current. Init sets up the cash group, wires the buttons,
 * writes the figures that are read once, and then subscribes to the events for photo, nickname,
 * red dot and ads. Each of those has an update method that rereads the shared state, so an event
 * needs to carry no data. The first visit ends with a guide to the edit button.
 */
using System.Globalization;

namespace Torvalle.Game;

/// <summary>Who the player is and what they have achieved.</summary>
public sealed partial class MainInfoDialog : GameViewDialogBase<MainInfoView>
{
    /// <summary>
    /// True only in the dialog that showed the guide, so that the next button knows there is a mask
    /// to hide.
    /// </summary>
    private bool isGuiding;

    public override bool IsFullScreen => true;

    public void Init()
    {
        InitCash();
        View.backButton.Clicked += OnBackButtonClick;
        View.nextButton.Clicked += OnNextButtonClick;
        View.buyButton.Clicked += OnBuyButtonClick;
        View.userIdText.Text = FormattableString.Invariant($"UID:{Account.Current.UserId}");
        View.vipObj.IsActive = GameRuntime.Instance.HasIap();
        ShowAchievements();

        Listen<UIEvents.UpdateProfilePhoto>(UpdateProfilePhoto);
        Listen<UIEvents.UpdateNickName>(UpdateNickName);
        Listen<UIEvents.UpdateRedPoint>(UpdateRedPoint);
        Listen<UIEvents.RefreshRemoveAdsUI>(UpdateRemoveAds);
        // Events report later changes only, so each part is drawn once by hand.
        UpdateProfilePhoto();
        UpdateNickName();
        UpdateRedPoint();
        UpdateRemoveAds();
        GuideOnce();
    }

    public override void OnBackKey() => OnBackButtonClick();

    private static void OnBuyButtonClick()
    {
        Sfx.Click();
        SceneEvents.OpenShopDialog.Create("").Send();
    }

    private void ShowAchievements()
    {
        var user = UserData.Current;
        user.GetDailyChallengeStarInfo(out _, out var amStar, out var pmStar);
        // The best-known figures come from different places: the combo from the all-time rank
        // record, the stars from the daily challenges, with morning under breakfast and afternoon
        // under dinner.
        Show(View.combo, user.GetRankDataRecord().GetValue(RankCycleType.TOTAL, RankValueType.COMBO));
        Show(View.maxLevel, user.MaxLevel);
        Show(View.breakfast, amStar);
        Show(View.dinner, pmStar);

        static void Show(Label label, int value) => label.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private void GuideOnce()
    {
        if (UserData.Current.HasGuideChangeProfile)
            return;

        // The flag in the user's data is set before the guide shows, so reopening the page does
        // not show it again.
        UserData.Current.HasGuideChangeProfile = isGuiding = true;
        View.ShowGuide();
    }

    private void UpdateProfilePhoto() => View.headIconImg.ShowOwnPhoto();

    private void UpdateNickName() => View.userNameText.Text = UserData.Current.Nickname;

    /// <summary>
    /// One dot stands for two hints. After a new nickname it stays lit while the picture is still
    /// the default.
    /// </summary>
    private void UpdateRedPoint() =>
        View.redPoint.IsActive = UserData.Current.IsDefaultNickname || UserData.Current.IsDefaultAvater;

    private void UpdateRemoveAds()
    {
        // The buy button and the sign that ads are gone share a card, so exactly one of them is
        // shown.
        var hasAds = GameRuntime.Instance.HasAds();
        View.buyButton.SetActive(hasAds);
        View.noAdsActivatedGo.IsActive = !hasAds;
    }

    private void OnNextButtonClick()
    {
        if (isGuiding)
            View.guideAreaMask.Hide();
        Sfx.Click();
        BIEvents.LogTapBtn.Create(BIEvents.LogTapBtn.Reason.PF_CG_ALL).Send();
        SceneEvents.OpenUserInfoDialog.Create().Send();
    }

    private void OnBackButtonClick()
    {
        Sfx.Click();
        CloseDialog();
    }
}
