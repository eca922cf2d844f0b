namespace Torvalle.Game;

// A damaged file or cloud copy is brought into range once, as it is read, so that nothing else has to doubt the data.
public sealed partial class UserData
{
    /// <summary>A higher version is damage. It would win every sync, and overflow in the end.</summary>
    private const long HighestVersion = long.MaxValue / 2;

    /// <summary>All but the masked counters, which are bounded as they are masked. The fallbacks are what a missing key gives.</summary>
    private void Repair(long fallbackVersion, int fallbackGroup)
    {
        if (version is < 0 or > HighestVersion)
            version = fallbackVersion;
        if (groupId < 0 || groupId >= ProjectConfig.AB_TEST_GROUP_DIVISION.Count)
            groupId = fallbackGroup;

        (potions, petfood) = (Counts.Bound(potions), Counts.Bound(petfood));
        Counts.BoundAll(boosters);
        Counts.BoundAll(boostersEnergyProgress);
        Counts.BoundAll(boostersChargeNum);
        foreach (var pet in pets)
            (pet.Level, pet.Progress) = (Math.Clamp(pet.Level, 1, PetData.TopLevel), Counts.Bound(pet.Progress));
        foreach (var counter in mainTaskValues.Values.Concat(dailyTaskValues.Values))
            counter.Value = Counts.Bound(counter.Value);
        foreach (var day in dailyChallengeRecords.Values)
            day.Repair();
        rankDataRecord.Repair();
    }
}
