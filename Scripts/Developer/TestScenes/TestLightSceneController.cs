/*
 * Shows the chosen torch before a camera and drives it with the pointer. Build sets up the scene
 * and the first torch, a change in the dropdown swaps the torch, and OnUpdate turns a press and a
 * release into the start and end of its use.
 */
namespace Vantorel.Deepward;

/// <summary>A test scene in which any torch roars for as long as the pointer is held down.</summary>
public sealed class TestLightSceneController : Scene
{
    private readonly Node3D _grip = new() { Position = MineSceneTorch.Grip };
    private readonly Picker _choice = Ui.Dropdown(Game.StaticData.Torches.ConvertAll(torch => torch.Id.Localized()));
    private MineSceneTorchCustomize? _torch;

    protected override void Build()
    {
        _choice.Changed += _ => ShowTorch();
        AddRange(
            new Camera { Position = new(0, 3, -5.5f), FieldOfView = 68 },
            EnvironmentTile.ForTier(1),
            _grip,
            new Canvas().With(
                Ui.Row(Ui.Heading("developer_hold_to_use"), _choice, Ui.CloseButton(() => App.Instance.Restart()))
                    .At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin)
            )
        );
        ShowTorch();
    }

    protected override void OnUpdate()
    {
        if (Input.WasPointerPressed)
            OnPressTorch();
        if (Input.WasPointerReleased)
            _torch?.EndUseTorch();
    }

    private void OnPressTorch()
    {
        _torch?.ShowHand();
        _torch?.UseTorch();
    }

    private void ShowTorch()
    {
        // Destroyed before the field is overwritten, or the old torch would lose its only
        // reference here; on the first call there is none.
        _torch?.Destroy();
        _torch = _grip.Add(new MineSceneTorchCustomize(Game.StaticData.Torches[_choice.Value].Id));
    }
}
