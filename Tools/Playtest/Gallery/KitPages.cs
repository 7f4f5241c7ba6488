/*
 * Puts the interface kit's widgets on show, filled with fixed sample values. Show turns a layout
 * function into a page: it starts a blank game, builds the layout on a canvas and may then act on
 * it. Controls gathers buttons, inputs and displays side by side, while Window and Question place
 * the kit in a dialog over a wall. IconSheet differs in that it finds its pictures by listing the
 * assets. Latin and Cyrillic samples are mixed on purpose, so both scripts can be checked in one
 * picture.
 */
namespace Vantorel.Playtest;

/// <summary>Every piece of the interface kit, in Latin and Cyrillic.</summary>
public sealed class KitPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
        [
            Show("Kit-Controls", Controls),
            Show("Kit-InUse", Controls, Use),
            Show("Kit-Window", Window),
            Show("Kit-Dialog", Question),
            Show("Kit-Icons", IconSheet),
        ];

    /// <summary>
    /// Takes the layout as a function, so the widgets are built after the blank game has started
    /// and anew for each page. Kit-Controls and Kit-InUse can therefore share Controls without
    /// sharing widgets.
    /// </summary>
    private static Page Show(string name, Func<Widget> layout, Action<TestGame>? play = null) =>
        new(
            name,
            () => TestGame.Blank(),
            game =>
            {
                game.Add(new Canvas().With(layout()));
                play?.Invoke(game);
            }
        );

    /// <summary>
    /// Puts the controls into the states that only a pointer brings about. The button's handlers
    /// are called directly, enter before down as with a real pointer, and no release follows, so it
    /// is still held down when the action ends.
    /// </summary>
    private static void Use(TestGame game)
    {
        game.Click<Picker>();
        game.Find<PushButton>().OnPointerEnter(default);
        game.Find<PushButton>().OnPointerDown(default);
    }

    private static Label Heading(string text) => Ui.Heading().Showing(text);

    private static Label Text(string text) => Ui.Text().Showing(text);

    private static Image Pickaxe() => Ui.Icon(Icons.Pickaxe);

    /// <summary>
    /// Order counts in the stack: the wall goes first as the background, then the dialog, then the
    /// currencies on top.
    /// </summary>
    private static Widget OnWall(Widget dialog) =>
        Ui.Stack(Ui.Backdrop(Sprite.Load("Ui/Parts/wall")), dialog, Currencies()).Fill();

    /// <summary>
    /// Returns a new view on each call, which lets OnWall and Controls both place one.
    /// </summary>
    private static CurrenciesView Currencies() =>
        new CurrenciesView().At(Anchor.TopRight, -Theme.ScreenMargin, -22).Floating();

    /// <summary>
    /// The empty action fills the place of a handler, so using it has no effect on the page. The
    /// three columns each grow, which shares the width between them, and are stretched to the same
    /// height.
    /// </summary>
    private static Widget Controls() =>
        Ui.Page(
            Ui.Title().Showing("Kit · Набор"),
            () => { },
            Ui.Row(Buttons().Grow(), Inputs().Grow(), Displays().Grow()).Aligned(Align.Stretch).Fill(),
            Currencies()
        );

    /// <summary>
    /// Covers the styles together with the contents a button can hold: text, icon, price and badge.
    /// One button has Interactable switched off to show its disabled look. Strings such as
    /// "ui_take" are keys, while WithText is given the wording itself.
    /// </summary>
    private static Panel Buttons() =>
        Ui.Panel(
                Ui.Row(Ui.Button("ui_take"), Ui.Button(ButtonStyle.Gold).WithText("Ковать")),
                Ui.Row(
                    Ui.Button("ui_cancel", ButtonStyle.Red),
                    Ui.Button(ButtonStyle.Blue).WithIcon(Icons.Video).WithText("×2")
                ),
                Ui.Button("ui_buy", ButtonStyle.Purple).WithPrice(Icons.Crystal, "120"),
                Ui.Row(
                    Ui.Button("ui_back", ButtonStyle.Wood).Small(),
                    Ui.Button(ButtonStyle.Green).WithPrice(Icons.Gold, "850").Small(),
                    Ui.Button("ui_ok").Small().Also(button => button.Interactable = false)
                ),
                Ui.Row(
                    Ui.IconButton(Icons.Scroll).With(Ui.Badge().Also(badge => badge.SetCount(3))),
                    Ui.IconButton(Icons.Pause),
                    Ui.RoundButton(Icons.Info),
                    Ui.Medallion(Theme.Gold, Ui.Icon(Icons.Crit))
                ),
                Ui.Row(Ui.Sign(Heading("Кузница")).With(Ui.Badge()), Ui.Chip(Theme.Red, Heading("-40%")))
            )
            .Justified(Align.Stretch)
            .Padded(30);

    /// <summary>
    /// Controls with two states appear in both, on and off. The slider at 0.6 and the stepper at 4
    /// of 0 to 9 stay clear of their ends, so neither picture shows a limit by accident.
    /// </summary>
    private static Panel Inputs() =>
        Ui.Inset(
                Ui.Tabs(Ui.Tab("ui_buy", Icons.Shop), Ui.Tab("ui_take"), Ui.Tab(null, Icons.Trophy)),
                Ui.Stat(Text("Музыка"), new Checkbox().Also(box => box.SetOn(true)), Icons.Music),
                Ui.Stat(Text("Sound"), new Checkbox(), Icons.Sound),
                Ui.Row(Ui.TickBox("ui_yes").Also(box => box.IsOn = true), Ui.TickBox("ui_no")).Spaced(Theme.LargeGap),
                Ui.Slider().FillWidth().Also(slider => slider.Value = 0.6f),
                Ui.Stepper(0, 9).Also(stepper => stepper.Value = 4),
                Ui.Input().FillWidth().Also(input => input.Text = "Рудокоп Miner"),
                Ui.Dropdown("English", "Русский").FillWidth()
            )
            .Justified(Align.Stretch)
            .Padded(30);

    /// <summary>
    /// Both bars are partly filled, 8 of 10 and 55 of 100, so the fill and the empty track can be
    /// seen together. The bubble and the glass panel carry colour, underline, size and bold tags to
    /// show rich text within a sentence.
    /// </summary>
    private static Column Displays() =>
        Ui.Column(
                new PvpHeaderPanel().Also(header => header.Initialize(7, "Sapphire")),
                Ui.Bar(Theme.Red).WithIcon(Icons.Heart).Wide(460).Also(bar => bar.Show(8, 10)),
                Ui.Bar(Theme.Gold).WithIcon(Icons.Energy).Wide(460).Also(bar => bar.Show(55, 100)),
                Ui.Row(new RatingView().Initialize(2), new RatingView().Initialize(1, ViewRatingType.Skulls)),
                Ui.Row(
                    new ArtefactsView(),
                    Ui.Icon(Icons.Clock, 80).Also(Sweep),
                    Ui.Icon(Icons.Gift, 80).Also(gift => gift.Greyed = true)
                ),
                Ui.Bubble(
                    Anchor.Bottom,
                    Ui.Ink().Showing("Съешь же ещё этих <color=#cf3140>мягких</color> булок, <u>apprentice</u>!")
                ),
                Ui.Glass(
                        Heading("Fuel for the forge").Colored(Theme.GoldText),
                        Text("Copper ore <size=36><b>7</b></size> / 12")
                    )
                    .Spaced(0)
            )
            .Justified(Align.Stretch);

    /// <summary>
    /// Sets both properties in one tuple assignment. At 0.7 the clockwise fill leaves three tenths
    /// of the icon uncovered, enough to see where the sweep begins and ends.
    /// </summary>
    private static void Sweep(Image image) => (image.FillMethod, image.FillAmount) = (FillMethod.Clockwise, 0.7f);

    private static Widget Window()
    {
        Tone[] tones = [Theme.Grey, Theme.Green, Theme.Blue, Theme.Purple, Theme.Gold, Theme.Red];
        var list = Ui.List();
        // One card per tone, six in all. Only index 2, the blue one, is selected, which matches
        // the blue tile in the details beside the list.
        list.AddRange(tones.Select((tone, index) => Entry(tone, index).Also(card => card.Selected = index == 2)));
        var details = Ui.Parchment(
            Ui.Row(
                    Ui.Tile(Theme.Blue, Pickaxe(), 290),
                    Ui.Column(
                            Ui.Title().Showing("Iron pickaxe"),
                            Stat("Damage", "12"),
                            Stat("Шанс крита", "+5%"),
                            Stat("Gold", "+10%")
                        )
                        .Spaced(12)
                        .Grow()
                )
                .FillWidth(),
            Ui.Divider(onParchment: true),
            Ui.Row(
                ItemView.Of(new Currency(CurrencyType.Gold, 12480)),
                new ItemView().Initialize(Icons.Artefact, "9 / 4").SetColor(Theme.GoodText),
                new ItemView().Initialize(Icons.Chest, "")
            ),
            Ui.Button(ButtonStyle.Green).WithText("Forge").WithPrice(Icons.Gold, "850")
        );
        // The list keeps a fixed width of 590 and the details take what is left, so a change to
        // the dialog's size is absorbed by the details.
        var body = Ui.Row(Ui.Scroll(list).Wide(590), details.Justified(Align.Stretch).Grow()).Aligned(Align.Stretch);
        return OnWall(Ui.Dialog(Ui.Title().Showing("Blacksmith"), () => { }, body.Fill()).Large());

        // Wraps Ui.Stat with the ink text and the parchment variant, since these rows lie on the
        // parchment panel; Inputs uses the plain form.
        static Strip Stat(string name, string value) =>
            Ui.Stat(Ui.Ink().Showing(name), Heading(value).Colored(Theme.GoodText), onParchment: true);

        // The index makes the cards differ: damage runs 4, 7, 10 and so on up to 19 for the sixth
        // card.
        static Card Entry(Tone tone, int index) =>
            Ui.Card(
                Ui.Tile(tone, Pickaxe(), 104),
                Ui.Column(Heading("Медная кирка"), Ui.Hint().Showing($"Damage {4 + index * 3}"))
                    .Spaced(0)
                    .Aligned(Align.Start)
                    .Grow()
            );
    }

    /// <summary>
    /// The message holds a long sentence in each language, so it has to wrap and the dialog's
    /// height must follow.
    /// </summary>
    private static Widget Question() =>
        OnWall(
            Ui.Dialog(
                Ui.Title().Showing("Награда"),
                () => { },
                Ui.Showcase(Ui.Icon(Icons.Chest, 220)),
                Text(
                    "The chest has lain under the mountain for a thousand years. Сундук пролежал под горой тысячу лет."
                ),
                Ui.Row(Ui.Button("ui_cancel", ButtonStyle.Red), Ui.Button("ui_take"))
            )
        );

    private static Widget IconSheet()
    {
        var grid = Ui.Grid(12);
        // Listing the assets means a new icon appears without an edit here. The filter drops a
        // path with "Parts" anywhere in it, case-sensitively, which keeps out pieces such as the
        // wall backdrop; an icon with that word in its own name would vanish too.
        var paths = Assets.List("Ui").Where(path => !path.Contains("Parts"));
        grid.AddRange(paths.Select(path => Ui.Tile(Theme.LightSlate, Ui.Icon(Sprite.Load(path)), 136)));
        // A sample of low, middle and high league numbers, not the full range.
        var leagues = Ui.Row();
        leagues.AddRange(
            ((int[])[0, 5, 11]).Select(league =>
                new PvpHeaderPanel().Also(header => header.Initialize(league, "League"))
            )
        );
        return Ui.Page(Ui.Title().Showing("Icons"), null, grid, leagues);
    }
}
