namespace Vantorel.Playtest;

/// <summary>A prepared save: a new player's record and the changes to make to it. Each method returns a new profile.</summary>
public sealed class Profile
{
    private readonly Action<Saved.Player>? _edits;

    internal Profile(Action<Saved.Player>? edits = null) => _edits = edits;

    /// <summary>Any change to the record. It runs when the game starts, so it may read the static data.</summary>
    public Profile With(Action<Saved.Player> edit) => new(_edits + edit);

    /// <summary>Holds exactly so many of an item, and knows it as an ingredient.</summary>
    public Profile With(string itemId, int amount) => With(player => Hold(player, itemId, amount));

    public Profile With(CurrencyType currency, long amount) =>
        With(player =>
        {
            var currencies = (player.Wallet ??= new()).Currencies ??= [];
            currencies.RemoveAll(held => held.Type == currency);
            currencies.Add(new(currency, amount));
        });

    public Profile With(FeaturesType feature) =>
        With(player =>
        {
            var features = player.Features ??= new();
            features.FeaturesList = [.. (features.FeaturesList ?? []).Union([feature])];
        });

    public Profile WithArtefacts(long amount) => With(player => player.Artifacts = amount);

    /// <summary>The last step that is complete.</summary>
    public Profile AtTutorialStep(TutorialStepIds step) => With(player => player.TutorialStepId = (int)step);

    /// <summary>Every earlier tier is cleared, and this one is open with so many mines done. Both count from 0.</summary>
    public Profile AtTier(int tier, int minesDone = 0) =>
        With(player =>
            player.Dungeon = new()
            {
                Tiers =
                [
                    .. Enumerable.Range(0, tier + 1).Select(i => OpenTier(i, i < tier ? Tier.MinesCount : minesDone)),
                ],
            }
        );

    /// <summary>Owns the pickaxe and has it in hand.</summary>
    public Profile WithPickaxe(string id) => With(player => Wield(player, id));

    public Profile WithTorch(string id) => With(player => Carry(player, id));

    /// <summary>Has never upgraded a skill, so that the walls of its tier are too hard.</summary>
    public Profile Untrained() =>
        With(player =>
            player.Skills = new()
            {
                Damage = new(SkillType.Damage, 0),
                Fortune = new(SkillType.Fortune, 0),
                Critical = new(SkillType.Crit, 0),
            }
        );

    public Saved.Player Build()
    {
        var record = Player.CreateNew();
        record.Language = TestGame.Language;
        _edits?.Invoke(record);
        return record;
    }

    internal static void Hold(Saved.Player player, string itemId, int amount)
    {
        var items = (player.Inventory ??= new()).Items ??= [];
        items.RemoveAll(item => item.Id == itemId);
        if (amount > 0)
            items.Add(new Item(itemId, amount));

        var known = (player.Workshop ??= new()).Recipes ??= [];
        foreach (var recipe in Game.StaticData.Recipes)
        {
            if (!StaticHelper.GetIngredients(recipe, 1).Exists(ingredient => ingredient.Id == itemId))
                continue;
            var found = known.Find(saved => saved.Id == recipe.Id)?.FoundResources ?? [];
            known.RemoveAll(saved => saved.Id == recipe.Id);
            known.Add(new(recipe.Id, [.. found.Union([itemId])]));
        }
    }

    internal static void Wield(Saved.Player player, string id)
    {
        var blacksmith = player.Blacksmith ??= new();
        (blacksmith.Pickaxes ??= []).Insert(0, new(id, IsCreated: true, IsHiltFound: true));
        blacksmith.SelectedPickaxe = id;
    }

    internal static void Carry(Saved.Player player, string id)
    {
        var merchant = player.TorchesMerchant ??= new();
        (merchant.Torches ??= []).Insert(0, new(id, IsCreated: true));
        merchant.SelectedTorch = id;
    }

    private static Saved.Tier OpenTier(int number, int minesDone) =>
        new(number, isOpen: true)
        {
            Mines =
            [
                .. Enumerable
                    .Range(0, minesDone)
                    .Select(i => new Saved.Mine
                    {
                        Number = i,
                        IsComplete = true,
                        Rating = 3 - (number + i) % 3 / 2,
                    }),
            ],
        };
}
