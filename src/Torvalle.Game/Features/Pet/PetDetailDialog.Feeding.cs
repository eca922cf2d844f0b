/*
 * Handles the two ways to feed the pet and shows which one is running. Each feeding changes the
 * pet's record and then sends UpdatePetUI, which comes back through the dialog to UpdateFeeding.
 * That method sets petActive, which the click handlers and UpdateAdsButtonState read, so they
 * judge by the last refresh. The timer sends the same event at its end, which returns the buttons
 * to their idle state.
 */
namespace Torvalle.Game;

// A meal or a video keeps the pet active. The countdown stands on the button that started it.
public sealed partial class PetDetailDialog
{
    private const float PotionTipDelay = 0.8f;

    private bool petActive;

    private void InitFeeding()
    {
        // The video's time is held in seconds and the meal's in minutes: 1800 shows as +30min, and
        // 90 as 1.5 hours.
        View.adsPlusTimeText.Text = $"+{TableUtil.GameConfig.PetRvActiveTime / 60}min";
        View.feedPlusTimeText.Text = Texts.Of("TID_PET_FEED_HOURS", TableUtil.Pet.PetFreshTime / 60f);
        View.feedButton.Clicked += OnFeedButtonClick;
        View.adsButton.Clicked += OnAdsFeedButtonClick;
        Listen<PropertyEvents.RewardedAdAvaliable>(UpdateAdsButtonState);
        // Without purchases the video button moves into the feed button's slot, centred over it.
        if (!GameRuntime.Instance.HasIap())
            View.feedButton.SceneObject.Parent!.Add(View.adsButton.At(Anchor.Center));
    }

    private void UpdateFeeding()
    {
        petActive = GameRuntime.Instance.IsPetActivie();
        var (isFedByVideo, isFedWithFood) = (petActive && petData.UseAdsFeed, petActive && !petData.UseAdsFeed);
        (View.petUse.IsActive, View.petUnUse.IsActive) = (petActive, !petActive);

        View.foodCountText.Text = $"{userData.Petfood}";
        View.feedButtonText.SetActive(!isFedWithFood);
        View.feedPlusTimeText.SetActive(!isFedWithFood);
        Dim(View.feedButtonState, isFedWithFood);

        // While the pet is active the video button shows only if it carries the countdown.
        // Otherwise it is offered only when the food has run out, and in both cases only if the
        // feature is on.
        View.adsButton.SetActive(TableUtil.Feature.FeturePetRvFood != 0 && (petActive ? isFedByVideo : userData.Petfood <= 0));
        View.adsPlusTimeText.SetActive(!isFedByVideo);
        UpdateAdsButtonState();

        View.timerTransform.IsActive = petActive;
        if (petActive)
            InitTimer(isFedByVideo ? View.adsButton : View.feedButton);
        else
            View.feedButtonTimer.StopTiming();
    }

    private void UpdateAdsButtonState()
    {
        // An active pet cannot be fed by video, even when a video is ready.
        View.adsButton.Interactable = !petActive && MaxAds.Instance.IsVideoAvailable;
        Dim(View.addsButtonState, !View.adsButton.Interactable);
    }

    private void InitTimer(Button button)
    {
        Log.Info($"full time:{GameRuntime.Instance.PetActiveTime()}");
        // One countdown label serves both buttons, so it is moved onto the face of the one in use.
        View.timerTransform.SetParent(button.Face);
        View.timerTransform.LocalPosition = PetDetailView.TimePosition;
        View.feedButtonTimer.Init(petData.ActiveUntil, () => PetEvents.UpdatePetUI.Create().Send());
    }

    private void OnFeedButtonClick()
    {
        Sfx.Click();
        // A meal may follow a running video but not another running meal, and the check comes
        // first so that no food is spent on a refusal.
        if (petActive && !petData.UseAdsFeed)
            Toast.Show("TID_PET_FEED_ERROR");
        else if (userData.ConsumePetfood(1))
            Feed();
        else
            OfferShop("food");
    }

    private void Feed()
    {
        // Must be read before FeedWithFood, which clears UseAdsFeed.
        if (petActive || petData.UseAdsFeed)
            View.changeFX.Play();
        else
            View.puppy.EnjoyMeal();
        // During a video's window the meal is added behind it: with 10 minutes left and a meal of
        // 240, the countdown shows 250.
        petData.FeedWithFood(GameRuntime.Instance.GetUtcNow());
        PetEvents.UpdatePetUI.Create().Send();
    }

    private void OnAdsFeedButtonClick()
    {
        BIEvents.LogTapRvCoinGameBtn.Create().Send();
        Sfx.Click();
        MaxAds.Instance.ShowVideo(OnVideoWatched);
    }

    /// <summary>The video pays even if the screen has closed beneath it.</summary>
    private void OnVideoWatched()
    {
        TaskEvents.AddTaskValue.CountOnce(TaskValueType.DailyWatchAdsTimes, TaskValueType.TotalWatchAdsTimes);
        // petData reads the first entry of the list, which would throw if the list were empty.
        if (userData.Pets.Count == 0)
            return;

        var potions = TableUtil.GameConfig.RvPotionCount;
        userData.AddPotions(potions);
        petData.FeedByVideo(GameRuntime.Instance.GetUtcNow());
        userData.MarkDirty();
        PetEvents.UpdatePetUI.Create().Send();
        // The rewards above touch only data; from here on the view is needed.
        if (!this.IsAlive())
            return;

        View.puppy.EnjoyMeal();
        this.Delay(PotionTipDelay, () => UIEvents.PlayAddPotionPerform.Create($"{potions}").Send());
    }
}
