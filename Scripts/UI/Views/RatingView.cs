namespace Vantorel.Deepward;

/// <summary>A row of stars or skulls, of which the first so many are lit.</summary>
public sealed class RatingView : Row
{
    public RatingView(float size = Theme.IconSize, int count = 3)
    {
        Spacing = size / 12;
        Items = [.. Enumerable.Range(0, count).Select(_ => Add(Ui.Icon(Icons.StarEmpty, size)))];
    }

    public IReadOnlyList<Image> Items { get; }

    public RatingView Initialize(int value, ViewRatingType viewRatingType = ViewRatingType.Stars)
    {
        for (var i = 0; i < Items.Count; i++)
            Items[i].Sprite = SpriteHelper.GetRatingIcon(viewRatingType, i < value);
        return this;
    }
}
