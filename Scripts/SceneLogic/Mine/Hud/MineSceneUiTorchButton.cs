/*
 * Turns holding the disc into start and end calls on the hero's torch, and keeps the disc's look
 * in step with energy and section events. The root starts hidden and is shown when a monster
 * section is ready. SetPressed and CheckEnergy share _isPressed, which decides how energy is
 * judged for the greying.
 */
namespace Vantorel.Deepward;

/// <summary>Burns the torch at a monster for as long as it is held.</summary>
public sealed class MineSceneUiTorchButton(MineSceneHero hero) : View
{
    private const float PressDepth = 20;
    private const float PressSeconds = 0.2f;

    private readonly Widget _root = Ui.Stack().Margins(left: 20, bottom: 30).Hidden();
    private bool _isPressed;

    public HudDisc Button { get; } = new(Theme.Red, 176);

    public void OnPress()
    {
        // Too little energy refuses the press before the torch or the disc changes; the release
        // that follows still reaches OnRelease.
        if (hero.EnergySystem.Value < MineSceneTorch.LightingCost)
            return;
        hero.Torch.UseTorchContinuous();
        SetPressed(true);
    }

    public void OnRelease()
    {
        hero.Torch.UseTorchEnd();
        SetPressed(false);
    }

    protected override Widget Layout() =>
        Ui.Stack(
            _root.With(Button.With(HudDisc.CostPlate(Ui.Amount().Showing(MineSceneTorch.LightingCost.ToString()))))
        );

    protected override void OnCreate()
    {
        // Without the ability nothing is wired up, so the root stays hidden for the whole run.
        if (!Game.Player.Features.Exist(FeaturesType.TorchAbility))
            return;
        Button.Icon.Sprite = SpriteHelper.GetAbilityIcon(AbilityType.Torch);
        Button.Held += isHeld => (isHeld ? (Action)OnPress : OnRelease)();
        this.Listen<MineSceneEnergyChangeEvent>(_ => CheckEnergy());
        this.Listen<MineSceneSectionReadyEvent>(e => _root.Active = e.Section is MineSceneMonsterSection);
        this.Listen<MineSceneSectionPassedEvent>(_ => _root.Active = false);
        this.Listen<MineSceneSectionStartActionEvent>(e =>
            Button.SetGlowing(e.MonsterAction == MonsterActionType.Damage)
        );
        this.Listen<MineSceneSectionEndActionEvent>(_ => Button.SetGlowing(false));
        CheckEnergy();
    }

    private void SetPressed(bool isPressed)
    {
        _isPressed = isPressed;
        _root.KillTweens();
        _root.MoveTo(new Vector2(0, isPressed ? -PressDepth : 0), PressSeconds);
        // Must come after _isPressed is set, since the greying depends on it and no energy event
        // need follow a press.
        CheckEnergy();
    }

    private void CheckEnergy()
    {
        var energy = hero.EnergySystem.Value;
        Button.Face.Greyed = _isPressed ? energy >= 2 : energy < MineSceneTorch.LightingCost;
    }
}
