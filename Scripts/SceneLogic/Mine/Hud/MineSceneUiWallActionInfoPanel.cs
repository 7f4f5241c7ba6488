/*
 * Times a monster's action: a start event picks tone and icon and runs the bar for e.Time, and the
 * end of the action, of the section or of the tween itself clears it again.
 */
namespace Vantorel.Deepward;

/// <summary>A monster's wind-up, as a bar that is full when the blow or the spell lands.</summary>
public sealed class MineSceneUiWallActionInfoPanel : View
{
    private readonly ProgressBar _bar = Ui.Bar(Theme.Gold).Sized(420, 30).Hidden();
    private readonly Image _icon = Ui.Icon(null, 56);

    protected override Widget Layout() => Ui.Stack(_bar.WithIcon(_icon));

    protected override void OnCreate()
    {
        this.Listen<MineSceneSectionReadyEvent>(_ => Clear());
        this.Listen<MineSceneSectionPassedEvent>(_ => Clear());
        this.Listen<MineSceneSectionEndActionEvent>(_ => Clear());
        this.Listen<MineSceneSectionStartActionEvent>(OnSectionStartAction);
    }

    private void OnSectionStartAction(MineSceneSectionStartActionEvent e)
    {
        // Stops an action still running, whose tween would otherwise compete with the new one for
        // the bar.
        Clear();
        (_bar.Tone, _icon.Sprite) = e.MonsterAction switch
        {
            MonsterActionType.Damage => (Theme.Gold, Icons.Sword),
            MonsterActionType.AbilityHeal => (Theme.Green, Sprites.HealingBuffIcon),
            MonsterActionType.AbilityDamage => (Theme.Purple, Sprites.AbilityDamageIcon),
            _ => throw new ArgumentOutOfRangeException(nameof(e), e.MonsterAction, null),
        };
        _bar.Active = true;
        // Linear, so that the fill equals the share of time gone: half of e.Time shows half a bar.
        Tween.Run(this, e.Time, _bar.Snap).Eased(Ease.Linear).OnComplete(Clear);
    }

    private void Clear()
    {
        // The tween has to stop before the bar is emptied, or its next step would fill it again.
        this.KillTweens();
        _bar.Snap(0);
        _bar.Active = false;
    }
}
