/*
 * Leads the player through gifted ore, two smelting lessons and the forging of a pickaxe, all in
 * the village. The steps chain through IsDone, and all but the first also listen for the
 * completion of the one before, so they can follow on without a new entry into the village. Gift
 * is shared: the first step hands it out, and both smelting steps add it again if the ore is gone.
 * Before the player is asked to smelt or forge, each lesson makes sure the materials are there,
 * because the tutorial could not go on without them.
 */
using static CommonDLL.Static.TutorialStepIds;

namespace Vantorel.Deepward;

/// <summary>Borin adds ore of his own to the player's haul.</summary>
public sealed class PickUpGiftedResourcesTutorialStep() : TutorialStepBase(PickUpGiftedResources)
{
    /// <summary>The ore that is given, and that the smelting lessons make sure of.</summary>
    public static Item Gift => new(Game.StaticData.Resources[0].Id, 50);

    protected override bool IsDue => IsDone(CompleteSecondMine) && IsInVillage;

    protected override void Subscribe() => OnEntering(ScenesNames.Village, CheckReady);

    protected override void OnReady() => WindowDialogue.Play("tutorial_step_gift_resources", ShowGift);

    /// <summary>
    /// The ore is granted here and not when the gift window opens, so leaving the game with that
    /// window still open grants nothing, and the step plays again.
    /// </summary>
    protected override void OnComplete()
    {
        Game.Player.Inventory.Add(Gift, IncomeSourceType.FromCustomGift);
        Village?.ScrollToWorkshop();
    }

    private void ShowGift() =>
        Windows.Show<WindowCustomGift>().Initialize(Gift, "tutorial_step_gift_resources_2", onClose: SetComplete);
}

/// <summary>Starting the first batch of ingots.</summary>
public sealed class CraftResourcesFirstPartTutorialStep() : TutorialStepBase(CraftResourcesFirstPart)
{
    protected override bool IsDue => IsDone(PickUpGiftedResources) && IsInVillage;

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnCompleting(PickUpGiftedResources, CheckReady);
    }

    protected override void OnReady()
    {
        // Scrolling is only of use while the workshop window is closed; a player already in it
        // stays there.
        if (!Windows.IsOpen<WindowWorkshop>())
            Village?.ScrollToWorkshop();
        ShowAssistant<WindowCraftResourcesFirstPartTutorialStepAssistant>().Initialize(SetComplete);
        // Initialize receives SetComplete and may finish the step at once. The ore is then no
        // longer needed for this lesson, so the check is skipped.
        if (!IsComplete)
            FixCheck();
    }

    private void FixCheck()
    {
        // Adds the whole gift of 50, not the difference, whenever the inventory does not have it.
        var ore = PickUpGiftedResourcesTutorialStep.Gift;
        if (Game.Player.Inventory.Has(ore))
            return;
        Game.Log.Log($"{Id} fix ");
        Game.Player.Inventory.Add(ore, IncomeSourceType.FromCustomGift);
    }
}

/// <summary>Hurrying that batch, and collecting it.</summary>
public sealed class CraftResourcesSecondPartTutorialStep() : TutorialStepBase(CraftResourcesSecondPart)
{
    // One entry into the village can set off both triggers.
    protected override bool IsDue =>
        IsDone(CraftResourcesFirstPart)
        && IsInVillage
        && !Windows.IsOpen<WindowCraftResourcesSecondPartTutorialStepAssistant>();

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnCompleting(CraftResourcesFirstPart, CheckReady);
    }

    protected override void OnReady()
    {
        if (!Windows.IsOpen<WindowWorkshop>())
            Village?.ScrollToWorkshop();
        // Runs before the assistant opens, so that the ore is in place by the time the player is
        // guided.
        FixCheck();
        ShowAssistant<WindowCraftResourcesSecondPartTutorialStepAssistant>().Initialize(SetComplete);
    }

    private void FixCheck()
    {
        // Goes on only if there is a first slot and it has no recipe, which means there is no
        // batch to hurry. An empty slot list or a running recipe ends the check here.
        if (Game.Player.Workshop.Slots is not [{ StaticRecipe: null }, ..])
            return;
        Log.Info($"{Id} fix ");
        var ore = PickUpGiftedResourcesTutorialStep.Gift;
        if (Game.Player.Inventory.Has(ore))
        {
            Log.Info("we have res");
            return;
        }

        Log.Info($"{Id} dont have res, added it ");
        Game.Player.Inventory.Add(ore, IncomeSourceType.FromCraft);
    }
}

/// <summary>Forging the first proper pickaxe.</summary>
public sealed class CreatePickaxeSecondPartTutorialStep() : TutorialStepBase(CreatePickaxeSecondPart)
{
    /// <summary>
    /// Searches the list on each access and throws if no pickaxe matches, so the static data must
    /// hold a blacksmith pickaxe of tier 1 with a hilt.
    /// </summary>
    public static Pickaxe Pickaxe =>
        Game.Player.Blacksmith.Pickaxes.First(pickaxe =>
            pickaxe.StaticPickaxe is { Type: PickaxeType.Blacksmith, RequiredTierNumber: 1, Hilt.Length: > 0 }
        );

    protected override bool IsDue => IsDone(CraftResourcesSecondPart) && IsInVillage;

    protected override void Subscribe()
    {
        OnEntering(ScenesNames.Village, CheckReady);
        OnCompleting(CraftResourcesSecondPart, CheckReady);
    }

    protected override void OnReady()
    {
        // Must come before Show, since the window would count as open afterwards and the village
        // would not scroll.
        if (!Windows.IsOpen<WindowBlacksmith>())
            Village?.ScrollToBlacksmith();
        Windows.Show<WindowBlacksmith>();
        if (!Pickaxe.IsCreated)
            MakeAffordable(Pickaxe.StaticPickaxe);
        ShowAssistant<WindowCreatePickaxeSecondPartTutorialStepAssistant>().Initialize(OnPickaxeSelected);
    }

    protected override void OnComplete()
    {
        Windows.Close<WindowWorkshop>();
        Windows.Close<WindowBlacksmith>();
    }

    private static void MakeAffordable(Static.Pickaxe pickaxe)
    {
        var (inventory, wallet) = (Game.Player.Inventory, Game.Player.Wallet);
        // Ingredients the inventory already has are filtered out; each of the others is added in
        // the full amount of the recipe.
        inventory.Add(
            StaticHelper.GetIngredients(pickaxe).FindAll(item => !inventory.Has(item)),
            IncomeSourceType.FromTutorial
        );
        var missingGold = pickaxe.Cost - wallet.GetExistAmount(CurrencyType.Gold);
        wallet.Add(CurrencyType.Gold, missingGold, IncomeSourceType.FromTutorial);
    }

    private void OnPickaxeSelected()
    {
        // Completing first closes the workshop and forge windows through OnComplete, so the
        // dialogue plays over the open village. The scroll to the mine waits until the dialogue
        // ends.
        SetComplete();
        WindowDialogue.Play("tutorial_step_create_pickaxe_second_part", () => Village?.ScrollToMine());
    }
}
