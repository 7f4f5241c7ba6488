/*
 * Shows the pickaxe's health on a trailing bar, with a pressable disc that bears the selected
 * pickaxe's icon. OnCreate fills the bar and then listens for health events, and both routes go
 * through ShowHealth, which keeps number and bar in step.
 */
namespace Vantorel.Deepward;

/// <summary>The pickaxe and its health.</summary>
public sealed class MineSceneUiPickaxeInfoPanel : View
{
    private readonly HudDisc _pickaxe = new(Theme.Wood, 124);

    public TrailingBar HealthBar { get; } = new(Theme.Red);

    public static void OnClick() => EventManager.Instance.Publish(new MineSectionAttackLineRotationChangeEvent());

    protected override Widget Layout() =>
        Ui.Stack(
            HealthBar
                .Wide(350)
                .Margins(left: 34)
                .With(
                    Ui.Icon(Icons.Heart, 72).Tagged(Tags.PlayerHealthBar).Pinned(Anchor.Left, 4),
                    _pickaxe.OnClick(OnClick).Pinned(Anchor.Right, 74, -30)
                )
        );

    protected override void OnCreate()
    {
        _pickaxe.Face.Face = Theme.Parchment;
        _pickaxe.Icon.Sized(88).Sprite = SpriteHelper.GetIcon(MineHelper.SelectedPickaxe.Id);
        // Set at once, so that the bar starts full instead of growing from zero.
        ShowHealth(MineHelper.Configs.MaxHealth, immediately: true);
        this.Listen<MineScenePickaxeHealthChangeEvent>(e => ShowHealth(e.Health, immediately: false));
    }

    private void ShowHealth(int health, bool immediately)
    {
        HealthBar.Label.Text = health.ToString();
        // The cast prevents integer division: 30 of 40 gives 0.75, where plain ints would give 0.
        HealthBar.Set((float)health / MineHelper.Configs.MaxHealth, immediately);
    }
}
