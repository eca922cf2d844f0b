namespace Torvalle.Game;

// The pet is active for a while after each feed, by the device's clock.
public sealed partial class GameRuntime
{
    private PetData? Pet => TableUtil.HasPet && userData.Pets is [var pet, ..] ? pet : null;

    /// <summary>Food can be stocked up, which moves the feed time ahead; a video's window must have begun.</summary>
    public bool IsPetActivie() =>
        Pet is { } pet && PetActiveTime() > TimeSpan.Zero && (!pet.UseAdsFeed || GetUtcNow() >= pet.LastFeedTime);

    /// <summary>The time left in the window: negative once it has passed, and zero without a pet.</summary>
    public TimeSpan PetActiveTime() => Pet is { } pet ? pet.ActiveUntil - GetUtcNow() : TimeSpan.Zero;
}
