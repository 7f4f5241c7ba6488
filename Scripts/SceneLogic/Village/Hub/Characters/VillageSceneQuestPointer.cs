/*
 * Stands at the left or right edge for one character whose quest arrow is shown but lies outside
 * the area. Each late update places the arrow in the area's coordinates, hides or shows Root by
 * that, and queues behind the earlier pointers on the same side. The pointer has to be a child of
 * the area, since it looks for the others among the area's children.
 */
namespace Vantorel.Deepward;

/// <summary>Shows at the edge of the screen on which side a character is waiting with a quest.</summary>
public sealed class VillageSceneQuestPointer(VillageSceneCharacter character, Image arrow, Widget area) : Widget
{
    private const float Side = 150;

    private readonly Image _questType = Ui.Icon(null, 38);
    private readonly Image _leftArrow = Ui.Icon(Icons.ArrowLeft, 44).Pinned(Anchor.Left, -16);
    private readonly Image _rightArrow = Ui.Icon(Icons.ArrowRight, 44).Pinned(Anchor.Right, 16);

    public VillageSceneCharacter Character => character;

    /// <summary>
    /// The part that is hidden and shown; the pointer itself stays active and goes on deciding in
    /// OnLateUpdate.
    /// </summary>
    public Button Root { get; } = Ui.Pressable().Hidden();

    protected override void Build()
    {
        var portrait = new Medallion(Theme.Gold).Sized(104);
        // A type that is not among the speakers keeps an empty medallion.
        if (CharacterRig.Speakers.Contains(character.Type))
            portrait.Add(CharacterRig.Face(character.Type, 72));
        var badge = Ui.Icon(Scenery.Sprite("bubble"), 64).With(_questType.At(Anchor.Center, 0, 5));
        badge.Pinned(Anchor.TopRight, -12, -12);
        this.Sized(Side).With(Root.With(_leftArrow, _rightArrow, portrait, badge).OnClick(character.OnClickQuestTyp));
    }

    protected override void OnLateUpdate()
    {
        var at = area.FromCanvas(arrow.CanvasPosition);
        Root.Active = arrow.IsActiveInTree && !area.Rect.Contains(at);
        if (!Root.Active)
            return;

        var isLeft = at.X < 0;
        _questType.Sprite = arrow.Sprite;
        (_leftArrow.Active, _rightArrow.Active) = (isLeft, !isLeft);

        // Several on one side queue downwards, so that each can be clicked.
        var ahead = area.Children.Take(SiblingIndex).OfType<VillageSceneQuestPointer>();
        // Counts only earlier siblings that are visible on this side; with two of them ahead, this
        // one stands 252 lower.
        var place = ahead.Count(other => other.Root.Active && other._leftArrow.Active == isLeft);
        var edge = (area.Rect.Width - Side) / 2;
        Position = new Vector2(isLeft ? -edge : edge, area.Rect.Y + VillageHud.QuestPointerHeight - place * 126);
    }
}
