/*
 * Follows the section events to describe the current section. OnSectionReady stores it, rebuilds
 * the buffs and chooses by its type what to show; ShowWall builds on ShowFoe, which builds on
 * ShowName. Damage and heal events then go through ChangeWallHealth until OnSectionPassed hides
 * the widgets and forgets the section. The warning is worked out separately, for walls outside
 * hardcore.
 */
namespace Vantorel.Deepward;

/// <summary>Names what stands before the hero, with its health, what ails it, and a warning when it is too hard.</summary>
public sealed partial class MineSceneUiWallInfoPanel : View
{
    private const string HintShowedKey = "mine_difficult_hint_showed";

    private readonly Tier _tier = Game.SelectedTier;
    private readonly Mine _mine = Game.SelectedMine;
    /// <summary>
    /// Null between sections, which UpdateBuffs reads as having no buffs.
    /// </summary>
    private MineSceneSection? _section;
    private bool _isRunOver;

    /// <summary>Whether the warning about a wall that is too hard is open.</summary>
    public bool IsWarningOpen => _hintBubble.IsActiveInTree;

    public void WallHealthHintClick() => _hintBubble.Active = true;

    public void WallHealthHintCloseClick() => _hintBubble.Active = false;

    /// <summary>
    /// Changes the alpha and not Active, so a warning hidden by a pause comes back by itself and
    /// IsWarningOpen stays true meanwhile.
    /// </summary>
    protected override void OnLateUpdate() => _hintBubble.Alpha = Time.Scale == 0 || _isRunOver ? 0 : 1;

    protected override void OnCreate()
    {
        this.Listen<MineSceneSectionReadyEvent>(OnSectionReady);
        // The |= latches the flag: once a window has ended the run, later windows cannot clear it.
        this.Listen<WindowOpenEvent>(e => _isRunOver |= MineSceneUi.EndsTheRun(e.Window));
        this.Listen<MineSceneSectionPassedEvent>(_ => OnSectionPassed());
        this.Listen<MineSceneWallSectionDamageEvent>(e => ChangeWallHealth(e.HealthHandler, immediately: false));
        this.Listen<MineSceneWallSectionHealEvent>(e => ChangeWallHealth(e.Section, immediately: false));
        this.Listen<MineSceneSectionBuffsChangeEvent>(_ => UpdateBuffs());
    }

    private void OnSectionReady(MineSceneSectionReadyEvent e)
    {
        _section = e.Section;
        UpdateBuffs();
        // There is no default case, so a section of a type not listed here leaves the name and the
        // bar as they were, hidden after the previous section passed.
        switch (e.Section)
        {
            // Carried acid can break a wall on arrival.
            case { IsPassed: true }:
                break;
            case MineSceneWallSection wall:
                ShowWall(wall);
                break;
            case MineSceneMonsterSection monster:
                ShowFoe(monster, monster.ItemId, Icons.Sword);
                break;
            case MineSceneChestSection chest:
                ShowName(ChestHelper.TitleKey(chest.ChestType));
                break;
            case MineSceneEnchantedChestSection:
                ShowName("enchanted_chest");
                break;
            case MineSceneGodSection:
                Active = false;
                break;
        }
    }

    private void ShowWall(MineSceneWallSection wall)
    {
        if (_mine.IsLast)
            ShowFoe(wall, $"tier_{_tier.Number}_boss", Icons.Skull);
        else
        {
            ShowFoe(wall, wall.ItemId, SpriteHelper.GetIcon(wall.ItemId));
            // Has to follow ShowFoe, because ShowName paints the name white.
            _wallName.Color = MineHelper.GetColoredResource(wall.ItemId, _tier).Color.GetHexColor();
            _wallNumberText.Active = true;
            _wallNumberText.Localize(
                _mine.IsComplete ? "mine_wall_number_simple" : "mine_wall_number",
                wall.Number + 1,
                WallCount()
            );
        }
        if (!MineHelper.IsHardcore)
            CheckWallDifficult(wall.HealthMax);
    }

    /// <summary>
    /// In hardcore this is the length of the first stage, whatever stage the hero has reached. An
    /// unfinished boss step takes precedence over both modes.
    /// </summary>
    private int WallCount() =>
        !Game.Tutorial.IsStepComplete(TutorialStepIds.BossMeeting) ? MineSceneController.GetTutorialLength(_mine)
        : MineHelper.IsHardcore ? RatingHelper.GetSectionsCountForHardcoreRating(1)
        : MineSceneController.MineLength;

    private void ShowName(string key)
    {
        _wallName.Localize(key).Colored(Color.White);
        _namePlate.Active = true;
    }

    private void ShowFoe(MineSceneAttackSection foe, string nameKey, Sprite? icon)
    {
        ShowName(nameKey);
        (_wallIcon.Sprite, HealthBar.Active) = (icon, true);
        ChangeWallHealth(foe, immediately: true);
    }

    private void OnSectionPassed()
    {
        // Cleared before UpdateBuffs runs below, which then empties the row.
        _section = null;
        HealthBar.Active = _wallNumberText.Active = _hintButton.Active = _hintBubble.Active = false;
        _namePlate.Active = false;
        UpdateBuffs();
    }

    private void ChangeWallHealth(MineSceneAttackSection section, bool immediately)
    {
        // Should both values be zero the division gives NaN, which TrailingBar.Set turns into an
        // empty bar.
        HealthBar.Set(section.Health / section.HealthMax, immediately);
        // Rounded up, so that a foe with 0.2 health left reads 1 and not 0: 12.3 of 40 shows as
        // 13/40. Health below zero reads 0.
        HealthBar.Label.Text =
            $"{((long)MathF.Ceiling(MathF.Max(0, section.Health))).Grouped()}/{((long)MathF.Ceiling(section.HealthMax)).Grouped()}";
    }

    private void CheckWallDifficult(float wallHealth)
    {
        // Estimates the blows needed from skill and pickaxe damage together. With 20 damage
        // outside the last mine, 600 health is 30 blows and gives no warning, 800 is 40 and gives
        // the gold one, 1200 is 60 and gives the red one.
        var blows = wallHealth / (Game.Player.Skills.Damage.Value + MineHelper.SelectedPickaxe.Damage);
        var (hard, harder) = _mine.IsLast ? (150, 200) : (30, 50);
        if (blows <= hard)
            return;

        _hintBubbleText.Localize(blows > harder ? "mine_wall_health_hint_2" : "mine_wall_health_hint_1");
        _hintButton.Style = blows > harder ? ButtonStyle.Red : ButtonStyle.Gold;
        _hintButton.Active = true;
        // The button appears for any hard wall, but the bubble opens by itself just once; the
        // stored preference remembers that across runs.
        if (Preferences.GetInt(HintShowedKey) == 1)
            return;
        Preferences.SetInt(HintShowedKey, 1);
        WallHealthHintClick();
    }

    private void UpdateBuffs()
    {
        // The row is rebuilt from scratch on each change, so icons of expired buffs need no
        // tracking.
        _buffItemsContainer.ClearChildObjects();
        _buffItemsContainer.AddRange((_section?.Buffs ?? []).Select(buff => new MineSceneUiBuffIcon(buff)));
    }
}
