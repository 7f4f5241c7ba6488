/*
 * Shows one video clip on five pages that differ in name and in Settle, which picks the moment,
 * from 2 to 10 seconds in.
 */
namespace Vantorel.Playtest;

public sealed class CinematicPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            Moment("1-valley", 2),
            Moment("2-shafts", 4.3f),
            Moment("3-lantern", 6.5f),
            Moment("4-gloom", 7.7f),
            Moment("5-gate", 10),
        ];

    private static Page Moment(string name, float seconds) =>
        Page.Window<WindowVideo>(video => video.Initialize(Cinematic.ClipName), variant: name) with
        {
            Settle = seconds,
        };
}
