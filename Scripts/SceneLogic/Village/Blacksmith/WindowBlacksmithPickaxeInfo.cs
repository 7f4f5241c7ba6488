/*
 * Shows the chosen pickaxe's damage, bonuses and the one action open to the player: select, watch
 * videos, pay or craft. Initialize remembers the pickaxe and draws everything; ReInitialize draws
 * it again after the player's means or choice have changed. Select and Create act on the
 * remembered pickaxe.
 */
namespace Vantorel.Deepward;

/// <summary>The details of the pickaxe last clicked.</summary>
public sealed class WindowBlacksmithPickaxeInfo() : GearInfo("window_blacksmith", Sprites.DamageIcon)
{
    private const string ValueColor = "#C3A57B";
    private const string BetterColor = "#68c134";
    private const string WorseColor = "#c93636";

    /// <summary>
    /// Null until the first Initialize; until then ReInitialize, Select and Create change nothing.
    /// </summary>
    public Pickaxe? Pickaxe { get; private set; }

    public void Initialize(Pickaxe pickaxe)
    {
        Pickaxe = pickaxe;
        var (gear, data) = (GearState.Of(pickaxe), pickaxe.StaticPickaxe);
        Show(gear, Game.Player.Skills.Damage, data.RequiredDamageLevel);
        Subtitle.Text =
            $"{"damage".Localized()}: {(gear.IsKnown ? DamageText(data) : CraftingHelper.Paint("???", ValueColor))}";
        ShowCraft(gear, data);
        // An unknown pickaxe shows "???" for damage and keeps its bonuses back, but ShowCraft has
        // already told how to get it.
        if (!gear.IsKnown)
            return;
        foreach (var bonus in WindowBlacksmithPickaxeInfoBonusItem.AllOf(data))
            AddBonus(bonus);
    }

    public override void ReInitialize()
    {
        if (Pickaxe != null)
            Initialize(Pickaxe);
    }

    public override void Select()
    {
        Sounds.Click.Play();
        if (Pickaxe == null || !CanWield(Pickaxe.StaticPickaxe))
            return;
        Game.Player.Blacksmith.Select(Pickaxe);
        // Redrawn because the pickaxe is now in use, and damage is compared with the one in use.
        ReInitialize();
    }

    public override void Create()
    {
        Sounds.Click.Play();
        Pickaxe?.Create();
    }

    private static bool CanWield(Static.Pickaxe data) => HasLevel(Game.Player.Skills.Damage, data.RequiredDamageLevel);

    private static string DamageText(Static.Pickaxe data)
    {
        var damage = CraftingHelper.Paint(data.Damage.Grouped(), ValueColor);
        // A difference of 30 adds a green (+30) and one of -20 a red (-20), whose minus comes with
        // the number; 0 adds nothing.
        return CraftingHelper.Difference(
            data.Damage,
            Game.Player.Blacksmith.SelectedPickaxe.StaticPickaxe.Damage
        ) switch
        {
            > 0 and var gain => $"{damage} {CraftingHelper.Paint($"(+{gain.Grouped()})", BetterColor)}",
            < 0 and var loss => $"{damage} {CraftingHelper.Paint($"({loss.Grouped()})", WorseColor)}",
            _ => damage,
        };
    }

    /// <summary>
    /// The order matters: a created pickaxe is never offered for sale, and a locked one shows no
    /// price. Of the rest, videos come before crystals, and ingredients are what remains.
    /// </summary>
    private void ShowCraft(GearState gear, Static.Pickaxe data)
    {
        if (gear.IsCreated)
            OfferSelect(
                gear.IsSelected ? "window_blacksmith_already_in_use"
                : CanWield(data) ? null
                : "window_blacksmith_invalid_damage_level"
            );
        else if (!gear.IsUnlocked)
            ShowLocked(
                data.Type == PickaxeType.Mythical
                    ? "window_blacksmith_mythical_locked".Localized()
                    : "window_blacksmith_locked".Localized(data.RequiredTierNumber)
            );
        else if (gear.VideosLeft is { } videos)
            OfferVideos(videos);
        else if (data.Type == PickaxeType.Donate)
            OfferCrystals(data.Cost);
        else
            OfferCraft(StaticHelper.GetIngredients(data), data.Cost);
    }
}
