/*
 * Shows the health and the buffs of the current arena wall. Every section event it listens to
 * leads to Show, which redraws the whole panel from the section's present state, so no health or
 * buff is remembered here between events.
 */
namespace Vantorel.Deepward;

/// <summary>The health of the arena wall ahead, and what ails it.</summary>
public sealed class MinePvpSceneUiWallInfoPanel : View
{
    private readonly TrailingBar _wallHealthBar = new TrailingBar(Theme.Red).Hidden();
    private readonly Row _buffItemsContainer = Ui.Row().Spaced(4);

    protected override void OnCreate()
    {
        // A new wall's bar is set at once, so that it does not slide over from the last wall's
        // value.
        this.Listen<MineSceneSectionReadyEvent>(e => Show(e.Section, immediately: true));
        this.Listen<MineSceneSectionPassedEvent>(e => Show(e.Section));
        this.Listen<MineSceneWallSectionDamageEvent>(e => Show(e.HealthHandler));
        this.Listen<MineSceneWallSectionHealEvent>(e => Show(e.Section));
        this.Listen<MineSceneSectionBuffsChangeEvent>(e => Show(e.Section));
    }

    protected override Widget Layout() =>
        Ui.Stack(
            _wallHealthBar
                .Wide(600)
                .With(
                    Ui.Icon(Icons.Pickaxe, 76).Pinned(Anchor.Left, 4),
                    _buffItemsContainer.Pinned(Anchor.Top, 0, 4).Pivoted(Anchor.Bottom)
                )
        );

    private void Show(MineSceneSection section, bool immediately = false)
    {
        // Hides the bar for a wall already passed, for a section of another kind and for null.
        if (section is not MineScenePvpWallSection { IsPassed: false } wall)
        {
            _wallHealthBar.Active = false;
            return;
        }

        _wallHealthBar.Active = true;
        _wallHealthBar.Set(wall.Health / wall.HealthMax, immediately);
        // Rounded up, so a wall with 0.2 health left reads 1, and 0 appears only when nothing is
        // left. Negative health reads 0.
        _wallHealthBar.Label.Text =
            $"{((long)MathF.Ceiling(MathF.Max(0, wall.Health))).Grouped()}/{((long)MathF.Ceiling(wall.HealthMax)).Grouped()}";
        // Emptied first, or each hit would add the same icons again.
        _buffItemsContainer.ClearChildObjects();
        _buffItemsContainer.AddRange(wall.Buffs.Select(buff => new MineSceneUiBuffIcon(buff)));
    }
}
