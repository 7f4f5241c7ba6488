/*
 * Decides what to smelt, sell, forge, buy and train, and carries it out through _game. The static
 * properties work out the wishes afresh from the player's current state at each read, so a
 * purchase changes the next decision without any bookkeeping. Plan shares the bag among those
 * wishes: LoadFurnaces works off its jobs and SellSurplus sells from its leftovers. Spending of
 * gold goes through SpareGold, which holds back the price of the pickaxe to be forged next.
 */
namespace Vantorel.Playtest;

// Turning ore into pickaxes, and gold into levels.
public sealed partial class Adventurer
{
    private const int CrystalsKeptFromFurnaces = 60;

    private static IEnumerable<WorkshopSlot> Furnaces => Player.Workshop.Slots.Where(slot => slot.IsUnlocked);

    /// <summary>Better than anything owned, and known of or one tier away; the weakest first.</summary>
    private static List<Pickaxe> WantedPickaxes
    {
        get
        {
            var all = Player.Blacksmith.Pickaxes;
            var best = all.Where(pickaxe => pickaxe.IsCreated).Max(pickaxe => pickaxe.StaticPickaxe.Damage);
            return
            [
                .. all.Where(pickaxe => pickaxe.StaticPickaxe.Damage > best && IsInReach(pickaxe))
                    .OrderBy(pickaxe => pickaxe.StaticPickaxe.Damage),
            ];

            // With Tier.Number at 5, a blacksmith's pickaxe that requires tier 6 or 7 counts,
            // while one that requires 5 or 8 does not.
            static bool IsInReach(Pickaxe pickaxe) =>
                pickaxe.StaticPickaxe switch
                {
                    { Type: PickaxeType.Blacksmith } data => data.RequiredTierNumber - Tier.Number is 1 or 2,
                    { Type: PickaxeType.Mythical } => pickaxe.IsUnlocked,
                    _ => false,
                };
        }
    }

    /// <summary>
    /// The list runs from weakest to strongest, so FindLast gives the strongest pickaxe whose
    /// ingredients are already in the bag.
    /// </summary>
    private static Pickaxe? PickaxeToPayFor =>
        WantedPickaxes.FindLast(pickaxe =>
            pickaxe.IsUnlocked && Player.Inventory.Has(StaticHelper.GetIngredients(pickaxe.StaticPickaxe))
        );

    /// <summary>The first of Valeri's torches whose shard is in the bag.</summary>
    private static Torch? WantedTorch =>
        Player.TorchesMerchant.Torches.FirstOrDefault(torch =>
            torch is { IsCreated: false, IsUnlocked: true, StaticTorch.Type: TorchType.Merchant }
            && Player.Inventory.GetExistAmount(torch.StaticTorch.Shard) > 0
        );

    /// <summary>
    /// Negative while that pickaxe is still too dear: 500 gold against a cost of 800 gives -300.
    /// This halts other gold purchases until enough is saved.
    /// </summary>
    private static long SpareGold => Gold - (PickaxeToPayFor?.StaticPickaxe.Cost ?? 0);

    /// <summary>
    /// The order is the priority in which Plan hands out the bag: pickaxes from the weakest up,
    /// then the torch, then open quest goals.
    /// </summary>
    private static IEnumerable<Item> WantedItems =>
        [
            .. WantedPickaxes.SelectMany(pickaxe => StaticHelper.GetIngredients(pickaxe.StaticPickaxe)),
            .. WantedTorch is { } torch ? StaticHelper.GetIngredients(torch.StaticTorch) : [],
            .. Player
                .Quests.Started.SelectMany(quest => quest.TaskList)
                .Where(task => !task.IsCompleted)
                .SelectMany(task => task.GoalsList)
                .Where(goal => goal.Type == QuestTaskType.Collect)
                .Select(goal => new Item(goal.Key, goal.Target)),
        ];

    /// <summary>Shares out the bag among what is wanted, in order, and lists what the furnaces must still make.</summary>
    private static (List<Item> Jobs, Dictionary<string, int> Spare) Plan()
    {
        var spare = Player.Inventory.Items.ToDictionary(item => item.Id, item => item.Amount);
        // What is being smelted counts as already held, or the same job would be listed again
        // while its furnace is running.
        foreach (var slot in Furnaces)
        {
            if (slot.StaticRecipe is { } recipe)
                spare[recipe.Id] = spare.GetValueOrDefault(recipe.Id) + slot.NecessaryAmount;
        }

        List<Item> jobs = [];
        foreach (var item in WantedItems)
            Claim(item);
        return (jobs, spare);

        // If 10 are wanted and 4 held, the 4 are used up, ingredients for 6 are claimed, and then
        // a job for 6 is added. Ingredients thus come before their product in the list. An item
        // without a recipe ends the recursion and its shortage is not listed, so recipes must not
        // form a circle.
        void Claim(Item item)
        {
            var held = spare.GetValueOrDefault(item.Id);
            spare[item.Id] = Math.Max(0, held - item.Amount);
            if (item.Amount <= held || RecipeOf(item.Id) is not { } recipe)
                return;
            StaticHelper.GetIngredients(recipe.StaticRecipe, item.Amount - held).ForEach(Claim);
            jobs.Add(new Item(item.Id, item.Amount - held));
        }
    }

    /// <summary>
    /// An item made only by a shard recipe gives null, so Plan treats it like a raw material and
    /// lists no job for it.
    /// </summary>
    private static Recipe? RecipeOf(string id) =>
        Player.Workshop.Recipes.FirstOrDefault(recipe =>
            recipe.StaticRecipe.Id == id && !Recipe.IsShardRecipe(recipe.StaticRecipe)
        );

    private void CollectSmelted()
    {
        if (Furnaces.Any(slot => slot.IsComplete))
            _game.Collect();
    }

    private void LoadFurnaces()
    {
        WindowWorkshop? workshop = null;
        // The plan is made anew on each pass, because loading a furnace changes both the bag and
        // the slots. The window is opened only once there is a job.
        while (Player.Workshop.IsEmptySlotExists && NextJob() is { Amount: > 0 } job)
        {
            workshop = _game.OpenTrade<WindowWorkshop>();
            _game.Smelt(job.Id, job.Amount);
        }
        if (workshop is not null)
            _game.ClickClose(workshop);
    }

    /// <summary>
    /// Adds up the jobs for one product, caps the sum at what the bag can supply, and takes the
    /// first product that can be started now. Null means that nothing can.
    /// </summary>
    private static Item? NextJob() =>
        Plan()
            .Jobs.GroupBy(job => job.Id)
            .Select(jobs => new Item(jobs.Key, Math.Min(jobs.Sum(job => job.Amount), UnitsInTheBag(jobs.Key))))
            .FirstOrDefault(job => job.Amount > 0);

    /// <summary>
    /// The scarcest ingredient decides: with 2 and 1 needed per unit and 7 and 5 in the bag, the
    /// result is min(3, 5) = 3.
    /// </summary>
    private static int UnitsInTheBag(string productId) =>
        RecipeOf(productId) is { IsUnlocked: true } recipe
            ? recipe.Ingredients.Min(item => Player.Inventory.GetExistAmount(item.Id) / item.Amount)
            : 0;

    private void BuyFurnace()
    {
        if (Player.Workshop.Slots.FirstOrDefault(slot => !slot.IsUnlocked) is not { } next)
            return;
        // A slot priced at 100 crystals is bought only from 160 upwards.
        var funds =
            next.StaticSlot.PriceCurrencyType == CurrencyType.Gold ? SpareGold : Crystals - CrystalsKeptFromFurnaces;
        if (funds >= next.StaticSlot.PriceAmount)
            _game.BuyFurnace(next);
    }

    private void SellSurplus()
    {
        var surplus = Plan().Spare.Where(pair => pair.Value > 0 && IsOutgrown(pair.Key)).ToList();
        // Spare amounts include what is still in the furnaces. With 3 in the bag and 5 smelting, 8
        // may be spare, but they cannot be sold until collected, so the entry is left out.
        surplus.RemoveAll(pair => Player.Inventory.GetExistAmount(pair.Key) < pair.Value);
        if (surplus.Count == 0)
            return;
        var inventory = _game.OpenTrade<WindowInventory>();
        foreach (var (id, amount) in surplus)
            _game.Sell(id, amount);
        _game.ClickClose(inventory);
    }

    /// <summary>An ore of a tier left behind, its ingot, or the hilt of a pickaxe that is no longer wanted.</summary>
    private static bool IsOutgrown(string id) =>
        Game.StaticData.Tiers.Take(Tier.Number).Any(tier => tier.WallItem1Id == id.Replace("ingot", "ore"))
        || Player.Blacksmith.Pickaxes.Any(pickaxe =>
            pickaxe.StaticPickaxe.Hilt == id
            && pickaxe.StaticPickaxe.Damage <= Player.Blacksmith.SelectedPickaxe.StaticPickaxe.Damage
        );

    private void Forge()
    {
        // SpareGold has this pickaxe's cost already taken off, so zero or more means that it can
        // be paid for.
        if (PickaxeToPayFor is { } pickaxe && SpareGold >= 0)
            _game.Forge(pickaxe.StaticPickaxe.Id);
    }

    private void BuyTorch()
    {
        // WantedTorch only makes sure of the shard; the remaining ingredients, the price and the
        // level are checked here. A required level of 4 passes once Fortune.Number is 3.
        if (
            WantedTorch?.StaticTorch is not { } torch
            || torch.Cost > SpareGold
            || torch.RequiredFortuneLevel > Player.Skills.Fortune.Number + 1
            || !Player.Inventory.Has(StaticHelper.GetIngredients(torch))
        )
            return;
        _game.BuyTorch(torch.Id);
        _game.EquipTorch(torch.Id);
    }

    private void Equip()
    {
        var best = Player
            .Blacksmith.Pickaxes.Where(pickaxe =>
                pickaxe.IsCreated && pickaxe.StaticPickaxe.RequiredDamageLevel <= Player.Skills.Damage.Number + 1
            )
            .MaxBy(pickaxe => pickaxe.StaticPickaxe.Damage);
        if (best is not null && best != Player.Blacksmith.SelectedPickaxe)
            _game.Equip(best.StaticPickaxe.Id);
    }

    private void Train()
    {
        WindowUpgrade? window = null;
        // Stops as soon as the best offer is too dear, even if another is affordable, and so saves
        // up for it. Prices are read again after each purchase.
        while (BestBuy() is var (price, _, buy) && price <= SpareGold)
        {
            window = _game.OpenTrade<WindowUpgrade>();
            buy();
        }
        if (window is not null)
            _game.ClickClose(window);
    }

    /// <summary>Damage comes first: anything else has to be that many times cheaper.</summary>
    private (long Price, float Reluctance, Action Buy) BestBuy()
    {
        var (skills, abilities) = (Player.Skills, Player.Abilities);
        (long Price, float Reluctance, Action Buy)[] offers =
        [
            (PriceOf(skills.Damage.UpgradeCost), 1, () => _game.Upgrade(skills.Damage)),
            (PriceOf(skills.Crit.UpgradeCost), 2, () => _game.Upgrade(skills.Crit)),
            (PriceOf(skills.Fortune.UpgradeCost), 2.2f, () => _game.Upgrade(skills.Fortune)),
            Ability(abilities.ExplosiveStrike, fromTier: 0, 1.5f),
            Ability(abilities.Freezing, fromTier: 2, 2),
            Ability(abilities.Acid, fromTier: 4, 2),
        ];
        // Damage at 100 beats crit at 60, since 60 * 2 = 120. Locked or priceless offers carry
        // long.MaxValue and lose to any real price; multiplying by a float keeps them from
        // overflowing.
        return offers.MinBy(offer => offer.Price * offer.Reluctance);

        (long, float, Action) Ability(AbilityLevel ability, int fromTier, float reluctance) =>
            (PriceOf(Tier.Number >= fromTier ? ability.UpgradeCost : null), reluctance, () => _game.Upgrade(ability));
    }

    /// <summary>
    /// No cost at all means that the upgrade cannot be bought, hence the highest price rather than
    /// zero.
    /// </summary>
    private static long PriceOf(Pack? cost) => cost?.Currencies.Sum(currency => currency.Amount) ?? long.MaxValue;
}
