/*
 * Draws the lesson on striking over the mine: a darkened screen with the wall left clear, a card
 * on each side and a pulsing prompt to go on. The left card holds a small animation computed from
 * the clock at each draw, so it keeps no state and needs no starting or stopping. ClickToGoOn is
 * public and static, so the same prompt can be made outside this view.
 */
namespace Vantorel.Deepward;

/// <summary>The rule of striking, beside the first wall, with a line that shows it over and over.</summary>
public sealed class AttackPointsPopup : View
{
    private const float CardWidth = 520;

    // Beside the wall, under the card on the right: below the wall lies the mine's own label.
    public static Label ClickToGoOn() =>
        Ui.Heading("tutorial_click_to_go_on")
            .At(Anchor.Center, 680, -250)
            .Also(label => label.FadeTo(0.55f, 0.8f).Yoyo().Unscaled());

    protected override void OnCreate()
    {
        // The view covers the whole screen, so without this it would take the clicks meant for
        // what lies beneath.
        IgnoresInput = true;
        this.Fill();
    }

    protected override Widget Layout() =>
        Ui.Stack(
            new Vignette().Fill(),
            Ui.Parchment(
                    Ui.Ink("tutorial_mining_header").TextSized(Theme.HeadingSize),
                    new Demonstration().FillWidth().Tall(190),
                    Ui.Ink("tutorial_mining_attack_points").TextSized(Theme.MessageSize).FillWidth()
                )
                .Wide(CardWidth)
                .At(Anchor.Center, -680),
            Ui.Parchment(
                    Ui.Icon(Icons.Heart, 96),
                    Ui.Ink("tutorial_mining_misses").TextSized(Theme.MessageSize).FillWidth()
                )
                .Wide(CardWidth)
                .At(Anchor.Center, 680),
            ClickToGoOn()
        );

    /// <summary>Darkens the screen but for the wall in its middle.</summary>
    private sealed class Vignette : Widget
    {
        /// <summary>
        /// The size of the clear area, centred in whatever rectangle is drawn, so it stays in the
        /// middle on any screen.
        /// </summary>
        private static readonly Vector2 Wall = new(780, 780);

        protected override void Draw(Painter painter, Rect rect) =>
            TutorialPointer.DrawSpotlight(painter, rect, Rect.Around(rect.Center, Wall), strength: 1);
    }

    private sealed class Demonstration : Widget
    {
        /// <summary>
        /// One full swing, there and back, so the line crosses the centre every 1.6 seconds.
        /// </summary>
        private const float SweepSeconds = 3.2f;
        private const float PointSize = 110;

        protected override void Draw(Painter painter, Rect rect)
        {
            BoxStyle.Inset.Draw(painter, rect);
            // The sine runs from -1 to 1, and the 30 keeps the line off the edges: a box 460 wide
            // gives a swing of 200 to either side. Real time keeps it moving while the game is
            // paused.
            var offset = (float)Math.Sin(Time.RealElapsed * Math.Tau / SweepSeconds) * (rect.Width / 2 - 30);
            // 1 at the centre, falling evenly to 0 at 77 from it (110 * 0.7); at 38.5 it is 0.5.
            // It drives both the size and the opacity of the rays, so they flare as the line meets
            // the point.
            var closeness = MathF.Max(0, 1 - MathF.Abs(offset) / (PointSize * 0.7f));
            var glow = Theme.GoldText.WithAlpha(closeness);
            // The order of drawing matters: rays first, then ring and dot over them, and the
            // moving line on top.
            painter.Sprite(Icons.Rays, Rect.Around(rect.Center, new Vector2(rect.Height * closeness)), glow);
            painter.Sprite(GridSprites.Ring, Rect.Around(rect.Center, new Vector2(PointSize)), Theme.GoodText);
            painter.Sprite(GridSprites.Dot, Rect.Around(rect.Center, new Vector2(PointSize / 2)), Theme.GoodText);
            var line = Rect.Around(rect.Center + new Vector2(offset, 0), new Vector2(8, rect.Height - 20));
            painter.Box(line.Inflate(6), 10, Theme.BlueText.WithAlpha(0.35f));
            painter.Box(line, 4, Color.White);
        }
    }
}
