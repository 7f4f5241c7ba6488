namespace Vantorel.Deepward;

/// <summary>The pickaxe and its health. A click on it turns the attack line.</summary>
public sealed class MineSceneUiPickaxeInfoPanel : View
{
    private readonly HudDisc _pickaxe = new(Theme.Steel, 104);

    public TrailingBar HealthBar { get; } = new(Theme.Red);

    public static void OnClick() => EventManager.Instance.Publish(new MineSectionAttackLineRotationChangeEvent());

    protected override Widget Layout() =>
        Ui.Stack(
            HealthBar
                .Wide(350)
                .Margins(left: 34)
                .With(
                    Ui.Icon(Icons.Heart, 72).Tagged(Tags.PlayerHealthBar).Pinned(Anchor.Left, 4),
                    _pickaxe
                        .OnClick(OnClick)
                        .With(Ui.Icon(Icons.Refresh, 38).At(Anchor.BottomRight))
                        .Pinned(Anchor.Right, 66, -28)
                )
        );

    protected override void OnCreate()
    {
        _pickaxe.Icon.Sprite = SpriteHelper.GetIcon(MineHelper.SelectedPickaxe.Id);
        ShowHealth(MineHelper.Configs.MaxHealth, immediately: true);
        this.Listen<MineScenePickaxeHealthChangeEvent>(e => ShowHealth(e.Health, immediately: false));
    }

    private void ShowHealth(int health, bool immediately)
    {
        HealthBar.Label.Text = health.ToString();
        HealthBar.Set((float)health / MineHelper.Configs.MaxHealth, immediately);
    }
}
