namespace Vantorel.Tests;

public sealed class ProgressTests : ProfileTest
{
    [Fact]
    public void ATierOpensOnlyForItsFullPriceAndOnlyOnce()
    {
        var tier = Me.Dungeon.Tiers[1];
        var price = tier.StaticTier.RequireArtefacts;
        var opened = Record<TierOpenEvent>();
        Me.Artefacts.Add(price - 1);
        Run.ExpectError("No artifacts");

        tier.Open();
        Assert.False(tier.IsOpen);
        Me.Artefacts.Add(price + 1);
        tier.Open();
        tier.Open();

        Assert.Single(opened);
        Assert.Equal(price, Me.Artefacts.Amount);
        Assert.Same(tier.Mines[0], Me.Dungeon.LastOpenedTier.LastOpenedMine);
    }

    [Fact]
    public void ACompletedMineOpensTheNextAndKeepsItsBestRatings()
    {
        var mines = Me.Dungeon.Tiers[0].Mines;
        mines[0].SetRating(3, isHardcore: false);
        mines[0].Complete();
        mines[0].SetRating(2, isHardcore: false);
        mines[0].SetRating(1, isHardcore: false);
        mines[0].SetRating(1, isHardcore: true);

        Assert.Equal((2, 1), (mines[0].Rating, mines[0].HardcoreRating));
        Assert.Equal([true, true, false, false, false, false], mines.Select(mine => mine.IsOpen));
    }

    [Fact]
    public void ASkillRisesForItsPriceUntilTheTableEnds()
    {
        var skill = Me.Skills.Damage;
        var price = Game.StaticData.DamageLevels[1].CostCurrencyAmount;
        SetBalance(CurrencyType.Gold, price - 1);
        skill.Up();
        Assert.Equal((0, false), (skill.Number, skill.CanUpgrade));

        SetBalance(CurrencyType.Gold, price);
        skill.Up();
        Assert.Equal((1, 0), (skill.Number, Gold));

        foreach (var _ in Game.StaticData.DamageLevels)
            skill.Up(force: true);
        Assert.Equal(Game.StaticData.DamageLevels.Count - 1, skill.Number);
        Assert.Equal(Game.StaticData.DamageLevels[^1].Value, skill.Value);
    }

    // Every pickaxe here costs 10 and needs 3 ore; the player starts with 20 crystals and 3500 gold.
    [Theory]
    [InlineData(PickaxeType.Blacksmith, 1, 3, true, 0, 3490, 20)]
    [InlineData(PickaxeType.Blacksmith, 1, 2, false, 2, 3500, 20)]
    [InlineData(PickaxeType.Blacksmith, 2, 3, false, 3, 3500, 20)]
    [InlineData(PickaxeType.Mythical, 1, 3, false, 3, 3500, 20)]
    [InlineData(PickaxeType.Donate, 1, 3, true, 0, 3500, 10)]
    [InlineData(PickaxeType.Reward, 2, 2, true, 2, 3500, 20)]
    public void APickaxeIsChargedByItsKind(
        PickaxeType type,
        int tier,
        int ore,
        bool isMade,
        int oreLeft,
        long gold,
        long crystals
    )
    {
        Give(Ore, ore);
        var row = new Static.Pickaxe
        {
            Type = type,
            RequiredTierNumber = tier,
            Cost = 10,
            Ingredient1Id = Ore,
            Ingredient1Amount = 3,
        };
        var pickaxe = new Pickaxe(row, new(row.Id, IsCreated: false, IsHiltFound: false));
        var answers = new List<bool>();

        pickaxe.Create(answers.Add);
        pickaxe.Create(answers.Add);
        Me.Blacksmith.Select(pickaxe);

        Assert.Equal([isMade, false], answers);
        Assert.Equal(isMade, Me.Blacksmith.SelectedPickaxe == pickaxe);
        Assert.Equal((oreLeft, gold, crystals), (Held(Ore), Gold, Crystals));
    }

    [Fact]
    public void AMythicalPickaxeIsUnlockedByItsHiltAndUsesItUp()
    {
        var pickaxe = Me.Blacksmith.Pickaxes.First(p => p.StaticPickaxe.Type == PickaxeType.Mythical);
        var found = Record<PickaxeHiltFindEvent>();

        Me.Inventory.Add(StaticHelper.GetIngredients(pickaxe.StaticPickaxe), IncomeSourceType.FromMineChest);
        SetBalance(CurrencyType.Gold, pickaxe.StaticPickaxe.Cost);
        pickaxe.Create();

        Assert.Equal([new PickaxeHiltFindEvent(pickaxe)], found);
        Assert.True(pickaxe.IsCreated);
        Assert.Empty(Me.Inventory.Items);
    }

    [Fact]
    public void ATorchOfAHigherLeagueIsUnlockedByHoldingIt()
    {
        var torch = Me.TorchesMerchant.Torches.Last(t => t.StaticTorch.Type == TorchType.Merchant);
        Me.Inventory.Add(StaticHelper.GetIngredients(torch.StaticTorch), IncomeSourceType.FromPvp);
        SetBalance(CurrencyType.Gold, torch.StaticTorch.Cost);
        torch.Create();
        Assert.False(torch.IsCreated);

        Give(torch.StaticTorch.Id, 1);
        torch.Create();

        Assert.True(torch.IsCreated);
        Assert.Equal(0, Gold);
        Assert.Equal([new Item(torch.StaticTorch.Id, 1)], Me.Inventory.Items);
    }

    [Fact]
    public void GearForAdvertisementsComesWithTheLastVideoEvenAcrossLaunches()
    {
        foreach (var tier in Me.Dungeon.Tiers)
            tier.Open(dev: true);
        var pickaxe = Game.StaticData.Pickaxes.First(p => p.Type == PickaxeType.Ad);
        var torch = Game.StaticData.Torches.First(t => t.Type == TorchType.Ad);
        Give(torch.Id, 1);
        Relaunch(edit: file =>
        {
            file.Set("Blacksmith.AdPickaxes", new Dictionary<string, int> { [pickaxe.Id] = pickaxe.Cost - 2 });
            file.Set("TorchesMerchant.AdTorches", new Dictionary<string, int> { [torch.Id] = torch.Cost - 2 });
        });

        foreach (var isLast in new[] { false, true })
        {
            var livePickaxe = Me.Blacksmith.Pickaxes.Single(p => p.StaticPickaxe.Id == pickaxe.Id);
            var liveTorch = Me.TorchesMerchant.Torches.Single(t => t.StaticTorch.Id == torch.Id);
            WatchVideo(() => livePickaxe.Create());
            WatchVideo(() => liveTorch.Create());
            Assert.Equal((isLast, isLast), (livePickaxe.IsCreated, liveTorch.IsCreated));
            Relaunch();
        }
    }
}
