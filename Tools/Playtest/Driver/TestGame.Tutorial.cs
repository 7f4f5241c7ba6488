using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Playtest;

public sealed partial class TestGame
{
    /// <summary>A new player who has just finished this step, in the village or in a mine of the first tier.</summary>
    public static TestGame AfterStep(TutorialStepIds step, Func<Profile, Profile>? edit = null, int? inMine = null)
    {
        var minesDone = step switch
        {
            < LearnMiningBasic => 0,
            < CompleteSecondMine => 1,
            < FindChest => 2,
            < FirstEnergyAbility => 3,
            < UnlockTier => 5,
            _ => Tier.MinesCount,
        };
        var profile = Profiles.New.AtTutorialStep(step).AtTier(0, minesDone);
        if (step >= CreatePickaxeSecondPart)
            profile = profile.WithPickaxe("stone_pickaxe");
        if (step >= PickUpGiftedArtefacts)
            profile = profile.WithArtefacts(LocalConfigs.MaxArtefacts);
        profile = edit?.Invoke(profile) ?? profile;
        return inMine is { } mine ? InMine(0, mine, profile) : InVillage(profile);
    }
}
