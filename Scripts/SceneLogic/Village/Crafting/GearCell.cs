namespace Vantorel.Deepward;

/// <summary>An entry in the list of pickaxes or torches. The golden rim is on the one whose details are shown.</summary>
public abstract class GearCell(float pictureSize) : Card
{
    private readonly Label _adText = Ui.Amount().TextSized(Theme.BodySize);

    protected GearPicture Picture { get; } = new(pictureSize) { FadesUnmade = true };

    /// <summary>Marks the one that goes into the mine.</summary>
    protected Widget InUseMark { get; } = Ui.Icon(Icons.Tick, 54);

    protected Row AdMark { get; } = Ui.Row().Spaced(6);

    protected abstract GearState State { get; }

    public void Click() => OnClick();

    public void Refresh() => Show(State);

    /// <summary>A little jump for a thing that has just been made.</summary>
    public void SetCreated()
    {
        Refresh();
        Picture.PunchScale(0.2f, 0.45f).Unscaled();
        Click();
    }

    protected abstract Widget Layout();

    protected virtual void Show(GearState gear)
    {
        Picture.Show(gear);
        InUseMark.Active = gear.IsSelected;
        AdMark.Active = gear is { IsUnlocked: true, IsCreated: false, VideosLeft: not null };
        _adText.Text = $"{gear.VideosLeft}";
    }

    protected override void Build()
    {
        AdMark.With(Ui.Icon(Icons.Video, 46), _adText);
        Add(Layout().Fill());
        Refresh();
    }
}
