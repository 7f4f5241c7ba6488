/*
 * Draws buffs as icons, with the stacks on a section's buff and the time left on the hero's. The
 * hero's row is cleared and built anew on every change event, so an item need not notice that its
 * buff has ended; each new item starts its own countdown from the buff's TimeLeft.
 */
namespace Vantorel.Deepward;

/// <summary>Frost or acid on a section, with the number of its stacks.</summary>
public sealed class MineSceneUiBuffIcon(MineSceneSectionBuff buff) : View
{
    /// <summary>
    /// The stacks are read while the icon is laid out, and a buff that does not stack gets an empty
    /// label.
    /// </summary>
    protected override Widget Layout() =>
        Ui.Stack(
            Ui.Icon(SpriteHelper.GetSectionBuffIcon(buff), 60),
            Ui.Amount()
                .TextSized(Theme.BodySize)
                .Showing(buff is MineSceneSectionStackingBuff stacking ? stacking.Stacks.ToString() : "")
                .Pinned(Anchor.BottomRight, -8, 10)
        );
}

/// <summary>One of the hero's buffs, counting down its time.</summary>
public sealed class MineSceneUiHeroBuffItem(MineSceneHeroBuff buff) : View
{
    private readonly Label _text = Ui.Amount().TextSized(Theme.SmallSize);

    protected override Widget Layout() =>
        Ui.Medallion(Theme.Purple, Ui.Icon(SpriteHelper.GetHeroBuffIcon(buff), 56), 88)
            .With(_text.Pinned(Anchor.Bottom));

    protected override void OnEnable()
    {
        if (buff is MineSceneHeroTimedBuff timed)
            StartRoutine(CountDown(timed.TimeLeft));
    }

    private IEnumerator<Wait> CountDown(int seconds)
    {
        // A TimeLeft of 3 shows 3, 2 and 1 for a second each; the last text then stays until the
        // row is rebuilt.
        for (; seconds > 0; seconds--)
        {
            _text.Text = TimeHelper.Format(seconds, true);
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>The row of the hero's buffs.</summary>
public sealed class MineSceneUiHeroBuffsPanel : Row
{
    protected override void OnCreate() =>
        this.Listen<MineSceneHeroBuffsChangeEvent>(e =>
        {
            this.ClearChildObjects();
            AddRange(e.Hero.Buffs.Select(buff => new MineSceneUiHeroBuffItem(buff).Margins(right: Theme.LargeGap)));
        });
}
