/*
 * Lays the speakers' rigs out on a plain canvas in an otherwise empty game, with Figures making
 * one rig per speaker and starting the given clip on it.
 */
namespace Vantorel.Playtest;

/// <summary>The five speakers at rest, and in the middle of each gesture.</summary>
public sealed class CharacterPages : IGalleryPages
{
    private static readonly string[] Gestures = ["Talk", "Happy", "Think", "Shrug", "Wave"];

    /// <summary>
    /// With five speakers, ten columns put two gestures on a line, so the 25 figures fill two lines
    /// and half of a third. Another speaker would break that alignment unless Columns changes too.
    /// </summary>
    public IEnumerable<Page> Pages =>
        [
            Sheet("Characters", () => Speakers("Idle", height: 480)),
            Sheet("CharacterGestures", () =>
                new Grid { Columns = 10, CellSize = new Vector2(190, 300) }.With([
                    .. Gestures.SelectMany(clip => Figures(clip, 240)),
                ])
            ),
        ];

    private static Page Sheet(string name, Func<Widget> content) =>
        new(
            name,
            () => TestGame.Empty(),
            game => game.Add(new Canvas().With(new Solid(Color.Hex(0x7a74ad)).Fill(), content()))
        );

    private static Row Speakers(string clip, float height) => new Row().Spaced(0).With([.. Figures(clip, height)]);

    private static IEnumerable<Rig> Figures(string clip, float height) =>
        CharacterRig.Speakers.Select(speaker =>
            CharacterRig.Of(speaker).Tall(height).Also(rig => rig.Animator.Play(clip))
        );
}
