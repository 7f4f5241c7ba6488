/*
 * Makes the round of errands that PlayUntil asks for before the runs, whenever the player is not
 * already in a mine. RunErrands first collects what is waiting, then follows quests and tends the
 * auto miner, and spends on gear only if Upgrades is set. Most of the choices here concern chests:
 * BreakChests decides whether one is started, emptied or left, and Hurry how to shorten the wait.
 * Hurry goes by the cards and waits in Record, so its limits begin anew with each tier.
 */
namespace Vantorel.Playtest;

// The round of the village between runs.
public sealed partial class Adventurer
{
    /// <summary>More cards than this in one tier would bore anybody.</summary>
    private const int CardsPerTier = 4;

    private VillageWorld World => _game.Village.World;

    private void RunErrands()
    {
        ClearPopups();
        TakeGift();
        BreakChests();
        CollectSmelted();
        FollowQuests();
        TakeTaskRewards();
        TendAutoMiner();
        if (!Upgrades)
            return;
        SellSurplus();
        Forge();
        BuyTorch();
        BuyFurnace();
        Train();
        Equip();
        LoadFurnaces();
    }

    private void TakeGift()
    {
        if (World.Gift.WorldGift.Active)
            _game.OpenDailyGift();
    }

    // It digs where the player does, for the ore of the next pickaxes.
    private void TendAutoMiner()
    {
        var machine = Player.AutoMiner;
        // A running machine is left alone only if it is not full and digs in the current tier; one
        // still in tier 2 when the player has reached 3 is set up again.
        if (!machine.IsOpen || machine is { Started: true, IsFull: false } && machine.Tier == Tier.Number)
            return;
        if (machine.Capacity > 0)
            _game.CollectAutoMiner();
        _game.RunAutoMiner(Tier.Number);
        // The division drops the remainder, so speed trails the tiers: the bound is 1 for tiers 3
        // to 5 and 2 from tier 6.
        if (Upgrades && machine.SpeedLevel.Number < Tier.Number / 3 && machine.SpeedLevel.CanUpgrade)
            _game.UpgradeAutoMinerSpeed();
        if (Upgrades && machine.CapacityLevel.CanUpgrade)
            _game.UpgradeAutoMinerCapacity();
        _game.BackToVillage();
    }

    private void TakeTaskRewards()
    {
        if (
            Game.Controllers.DailyTasksController.Tasks.Any(task => task is { IsCompleted: true, IsRewardTaken: false })
        )
            _game.ClaimDailyTasks();
    }

    // Artefacts beyond the price of the next tier are lost, so a broken chest then stays shut.
    private void BreakChests()
    {
        // True sorts first in descending order, so a chest already being broken comes before the
        // untouched ones.
        while (Player.Burglar.Chests.OrderByDescending(chest => chest.IsBreakingStarted).FirstOrDefault() is { } chest)
        {
            if (!chest.IsBreakingStarted)
            {
                var window = Inspect(chest);
                _game.Click(window.StartButton);
                _game.ClickClose(window);
            }
            // Checked only after the start above, so a chest is already under way when the next
            // tier needs artefacts.
            if (MayLeaveTier)
                return;
            if (chest.IsBroken)
            {
                GoTo(chest);
                _game.EmptyChest();
            }
            else if (Tier.Mines[^1].IsOpen || Player.Burglar.IsFull)
                Hurry(chest);
            else
                return;
        }
    }

    // Cards first; then a break from the game; and rather than take a second one, crystals.
    private void Hurry(Chest chest)
    {
        // With four cards used and no wait yet, the game is closed even if the crystals would do.
        // From then on crystals are spent if they cover the price, and otherwise another break
        // follows.
        var price = ChestHelper.OpenNowPrice(chest.Type, chest.StartBreakingTime).Amount;
        if (Record.Cards < CardsPerTier)
        {
            var window = Inspect(chest);
            WatchCard(window.SpeedUpButton);
            // The window may close by itself after the card, so it is closed only if still active.
            _game.Wait(1);
            if (window.Active)
                _game.ClickClose(window);
        }
        else if (Record.Waits > 0 && Crystals >= price)
        {
            _game.Click(Inspect(chest).OpenNowButton);
            _game.Click("window_currency_spend_confirm_ok_chest");
            _game.EmptyChest();
        }
        else
        {
            // Furnaces are loaded before the game shuts, and the gift is looked for once it is
            // running again.
            LoadFurnaces();
            CloseTheGameFor(chest.TimeLeft);
            TakeGift();
        }
    }

    private WindowChestInfo Inspect(Chest chest)
    {
        GoTo(chest);
        return _game.Window<WindowChestInfo>();
    }

    private void GoTo(Chest chest) => _game.Visit(World.Burglar.Places.First(place => place.Chest == chest));
}
