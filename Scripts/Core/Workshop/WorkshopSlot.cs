namespace Core;

/// <summary>A slot that smelts a batch, one unit after another, on the real-time clock.</summary>
public sealed class WorkshopSlot
{
    private readonly Workshop _workshop;

    public WorkshopSlot(Workshop workshop, int number, WorkShopSlotType slotType, Saved.WorkshopSlot? data)
    {
        _workshop = workshop;
        Number = number;
        SlotType = slotType;
        StaticSlot = Game.StaticData.WorkshopSlots[number];
        MeltingStartTime = data?.MeltingStartTime.AsUtc();
        if (data is { NecessaryAmount: > 0 } && FindRecipe(data) is { } recipe)
        {
            StaticRecipe = recipe;
            NecessaryAmount = data.NecessaryAmount;
            CompleteAmount = Math.Clamp(data.CompleteAmount, 0, NecessaryAmount);
        }

        IsUnlocked = number == 0 || StaticRecipe is not null || (data?.IsUnlocked ?? StaticSlot.PriceAmount <= 0);
    }

    public int Number { get; }
    public Static.WorkshopSlot StaticSlot { get; }
    public WorkShopSlotType SlotType { get; }
    public bool IsUnlocked { get; private set; }
    public Static.Recipe? StaticRecipe { get; private set; }

    /// <summary>Units finished and not yet collected.</summary>
    public int CompleteAmount { get; private set; }

    /// <summary>Units loaded and not yet collected, finished or not.</summary>
    public int NecessaryAmount { get; private set; }

    /// <summary>When the unit in progress began; the minimum date once there is none.</summary>
    public DateTime? MeltingStartTime { get; private set; }

    /// <summary>Unlocked, and ready to take a batch.</summary>
    public bool IsEmpty => IsUnlocked && StaticRecipe is null;

    public bool IsComplete => StaticRecipe is not null && Remaining == 0;
    public TimeSpan RecipeCraftTime => UnitTime(_workshop.MeltingCoefficient);

    /// <summary>Until the unit in progress is finished; negative once it is due.</summary>
    public TimeSpan TimeLeft => RecipeCraftTime - (TimeManager.Instance.Now - MeltingStartTime ?? TimeSpan.Zero);

    /// <summary>Until the whole batch is finished.</summary>
    public TimeSpan FullAmountTimeLeft => TimeLeft + RecipeCraftTime * Math.Max(Remaining - 1, 0);

    /// <summary>The crystals it takes to finish the batch now.</summary>
    public int ForceCompletePrice
    {
        get
        {
            if (IsComplete)
                return 0;
            var prices = Game.StaticData.Configs.Workshop.ForceCompletePrices;
            return Math.Ceiling(FullAmountTimeLeft.TotalMinutes) switch
            {
                <= 1 => prices.LessThanOneMinute,
                <= 5 => prices.LessThanFiveMinutes,
                <= 10 => prices.LessThanTenMinutes,
                var minutes => prices.LessThanTenMinutes
                    + (int)Math.Ceiling((minutes - 10) / 10) * prices.MoreThanTenMinutesForEveryTen,
            };
        }
    }

    private int Remaining => NecessaryAmount - CompleteAmount;

    public void Unlock()
    {
        if (IsUnlocked || !Game.Player.Wallet.SubsTractCurrency(StaticSlot.PriceCurrencyType, StaticSlot.PriceAmount))
            return;

        Log.Info($"Unlock{Number}");
        IsUnlocked = true;
        Game.Analytics.CustomEvent(
            "unlock_workshop_slot",
            new CustomEventParameters
            {
                Int = new() { ["price_amount"] = StaticSlot.PriceAmount },
                String = new() { ["price_currency"] = StaticSlot.PriceCurrencyType.ToString() },
            }
        );
        EventManager.Instance.Publish(new WorkshopSlotUnlockEvent(this));
    }

    public void Start(Recipe recipe, int necessaryAmount)
    {
        if (StaticRecipe is not null)
        {
            Log.Error("is busy");
            return;
        }

        var ingredients = StaticHelper.GetIngredients(recipe.StaticRecipe, necessaryAmount);
        if (necessaryAmount < 1 || !Game.Player.Inventory.Remove(ingredients, SpendType.Using))
            return;

        NecessaryAmount = necessaryAmount;
        StaticRecipe = recipe.StaticRecipe;
        MeltingStartTime = TimeManager.Instance.Now;
        EventManager.Instance.Publish(new WorkshopSlotStartMeltingEvent(this));
        StartTicking();
        Sounds.WorkshopSlotSetRecipe.Play();
    }

    /// <summary>Hands out finished units, doubled for an advertisement or crystals that the caller has seen to.</summary>
    public void CollectCompleted(int amount, bool adsShowed = false, bool crystalPayed = false)
    {
        if (StaticRecipe is not { } recipe || CompleteAmount <= 0)
            return;

        var taken = Math.Clamp(amount, 0, CompleteAmount);
        var isDoubled = adsShowed || crystalPayed;
        if (isDoubled)
            ReportCrystals(
                "complete_workshop_slot_double",
                crystalPayed ? Game.StaticData.Configs.Workshop.CollectCrystalPrice : 0
            );
        else
            Game.Analytics.CustomEvent("complete_workshop_slot");

        // Adding items can move a quest on, which saves: by then the units must have left the slot.
        NecessaryAmount -= taken;
        CompleteAmount -= taken;
        var units = isDoubled ? 2 * taken : taken;
        var product = new Item(recipe.Id, _workshop.ResourceCoefficient * units * recipe.Amount);
        Game.Player.Inventory.Add(product, IncomeSourceType.FromCraft);

        if (NecessaryAmount == 0)
            Clear();
        else
            EventManager.Instance.Publish(new WorkshopSlotChangeEvent(this));
    }

    /// <summary>Gives back the ingredients of the unfinished units, and the finished ones without any boost.</summary>
    public void Stop()
    {
        if (StaticRecipe is not { } recipe || IsComplete)
            return;

        var refund = StaticHelper.GetIngredients(recipe, Remaining);
        var product = new Item(recipe.Id, CompleteAmount * recipe.Amount);
        NecessaryAmount = CompleteAmount = 0;
        Game.Player.Inventory.Add(refund, IncomeSourceType.FromStopCraft);
        Game.Player.Inventory.Add(product, IncomeSourceType.FromCraft);
        Clear();
    }

    /// <summary>Finishes the batch at once, for crystals; in the tutorial for nothing.</summary>
    public void ForceComplete(bool isTutorial = false)
    {
        if (Remaining == 0)
            return;

        var price = isTutorial ? 0 : ForceCompletePrice;
        if (price > 0 && !Game.Player.Wallet.SubsTractCurrency(CurrencyType.Crystals, price))
        {
            WindowManager.Instance.Show<WindowShop>().OpenCrystals();
            return;
        }

        ReportCrystals("force_complete_workshop_slot", price);
        Complete();
    }

    /// <summary>Counts, without any event, the units finished while the game was away, and resumes the rest.</summary>
    public void CalculateCompleted()
    {
        if (StaticRecipe is null || MeltingStartTime is not { } start)
            return;

        // At launch the workshop has not heard of its boosts yet.
        var boost = Game.Player.Effect.GetBuff(BuffType.Boost, BuffValueType.Melting);
        var unitTicks = Math.Max(UnitTime(Workshop.Coefficient(boost, BuffValueType.Melting)).Ticks, 1);
        var finished = (int)Math.Clamp((Clock.UtcNow - start).Ticks / unitTicks, 0, Remaining);
        if (finished == Remaining)
        {
            Finish();
            return;
        }

        CompleteAmount += finished;
        MeltingStartTime = start.AddTicks(finished * unitTicks);
        StartTicking();
    }

    private void OnTick(UnscaledSecondsTickEvent _)
    {
        // An earlier listener of this same tick may have stopped the slot.
        if (Remaining == 0)
            return;
        if (TimeLeft > TimeSpan.Zero)
        {
            EventManager.Instance.Publish(new WorkshopSlotMeltingTimeLeftChangeEvent(this));
            return;
        }

        CompleteAmount++;
        MeltingStartTime = TimeManager.Instance.Now;
        EventManager.Instance.Publish(new WorkshopSlotChangeEvent(this));
        if (IsComplete)
            Complete();
    }

    private void Complete()
    {
        Finish();
        EventManager.Instance.Publish(new WorkshopSlotCompleteEvent(this));
    }

    private void Clear()
    {
        StaticRecipe = null;
        NecessaryAmount = 0;
        Finish();
        EventManager.Instance.Publish(new WorkshopSlotClearEvent(this));
    }

    private void Finish()
    {
        CompleteAmount = NecessaryAmount;
        MeltingStartTime = DateTime.MinValue;
        StopTicking();
    }

    private void StartTicking()
    {
        StopTicking();
        EventManager.Instance.Subscribe<UnscaledSecondsTickEvent>(OnTick);
    }

    private void StopTicking() => EventManager.Instance.Unsubscribe<UnscaledSecondsTickEvent>(OnTick);

    private TimeSpan UnitTime(int coefficient) =>
        TimeSpan.FromSeconds((double)(StaticRecipe?.CraftTime ?? 0) / coefficient);

    private static Static.Recipe? FindRecipe(Saved.WorkshopSlot data) =>
        Game.StaticData.Recipes.Find(recipe => recipe.Id == data.ItemId && recipe.Type == data.Type);

    private static void ReportCrystals(string eventName, int spent) =>
        Game.Analytics.CustomEvent(eventName, new CustomEventParameters { Int = new() { ["spent_crystals"] = spent } });
}
