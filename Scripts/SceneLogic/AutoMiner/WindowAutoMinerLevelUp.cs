/*
 * Presents the auto-miner's current model with its name and description. The layout places an
 * empty container and two blank labels, and OnShow fills them each time from AutoMinerHelper, so
 * the window takes no data from its caller.
 */
namespace Vantorel.Deepward;

/// <summary>Shows off the auto-miner when it is first built, and each new model of it.</summary>
public sealed class WindowAutoMinerLevelUp : WindowBase
{
    private readonly Widget _container = new Widget().Sized(480, 456);
    private readonly Label _name = Ui.Title().Colored(Theme.GoldText);
    private readonly Label _description = Ui.Text();

    public PushButton OkButton { get; } = Ui.Button("ui_ok");

    public override void OnShow(bool withPause, bool withCurrencies, bool withRating)
    {
        base.OnShow(withPause, withCurrencies, withRating);
        // A window shown again still holds the last model, which would otherwise stand beside the
        // new one.
        _container.ClearChildObjects();
        AutoMinerHelper.GetModel(_container);
        // The level picks the texts: level 3 reads auto_miner_model_3 and
        // auto_miner_model_3_description, so a new level needs both keys.
        _name.Localize($"auto_miner_model_{AutoMinerHelper.GetLevel()}");
        _description.Localize($"auto_miner_model_{AutoMinerHelper.GetLevel()}_description");
    }

    protected override Widget Layout() =>
        Ui.Dialog(
                "window_auto_miner_level_up",
                Close,
                Ui.Showcase(_container, 460),
                Ui.Column(_name, _description).Spaced(4),
                OkButton.OnClick(Close)
            )
            .WithRibbon(Theme.Purple);
}
