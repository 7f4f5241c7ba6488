/*
 * Names the shared sprites in one place, so that controls and panels ask for a picture by property
 * and not by path. Each property is a getter that calls Sprite.Load whenever it is read, and
 * nothing is kept here. The paths are plain strings, so a wrong one shows only at run time, not
 * when compiling.
 */
namespace Vantorel.Deepward;

/// <summary>The small pictures that every screen shares. The last three are white, to be tinted.</summary>
public static class Icons
{
    public static Sprite Gold => Sprite.Load("Ui/gold");
    public static Sprite Crystal => Sprite.Load("Ui/crystal");
    public static Sprite Artefact => Sprite.Load("Ui/artefact");
    public static Sprite Heart => Sprite.Load("Ui/heart");
    public static Sprite Energy => Sprite.Load("Ui/energy");
    /// <summary>
    /// Full and empty are separate pictures, here and for the skull, so a rating swaps sprites and
    /// does not tint one.
    /// </summary>
    public static Sprite Star => Sprite.Load("Ui/star");
    public static Sprite StarEmpty => Sprite.Load("Ui/star_empty");
    public static Sprite Skull => Sprite.Load("Ui/skull");
    public static Sprite SkullEmpty => Sprite.Load("Ui/skull_empty");
    public static Sprite Lock => Sprite.Load("Ui/lock");
    public static Sprite Tick => Sprite.Load("Ui/tick");
    public static Sprite Cross => Sprite.Load("Ui/cross");
    public static Sprite Plus => Sprite.Load("Ui/plus");
    public static Sprite Minus => Sprite.Load("Ui/minus");
    /// <summary>
    /// The arrows are separate pictures too: FullPage uses the left one as its way back, Speech the
    /// right one for more text, and Picker the down one.
    /// </summary>
    public static Sprite ArrowLeft => Sprite.Load("Ui/arrow_left");
    public static Sprite ArrowRight => Sprite.Load("Ui/arrow_right");
    public static Sprite ArrowUp => Sprite.Load("Ui/arrow_up");
    public static Sprite ArrowDown => Sprite.Load("Ui/arrow_down");
    public static Sprite Clock => Sprite.Load("Ui/clock");
    public static Sprite Video => Sprite.Load("Ui/video");
    public static Sprite Info => Sprite.Load("Ui/info");
    public static Sprite Question => Sprite.Load("Ui/question");
    public static Sprite Gear => Sprite.Load("Ui/gear");
    public static Sprite Pause => Sprite.Load("Ui/pause");
    public static Sprite Play => Sprite.Load("Ui/play");
    public static Sprite Bag => Sprite.Load("Ui/bag");
    public static Sprite Scroll => Sprite.Load("Ui/scroll");
    public static Sprite Upgrade => Sprite.Load("Ui/upgrade");
    public static Sprite Trophy => Sprite.Load("Ui/trophy");
    public static Sprite Home => Sprite.Load("Ui/home");
    public static Sprite Map => Sprite.Load("Ui/map");
    public static Sprite Sword => Sprite.Load("Ui/sword");
    public static Sprite Crit => Sprite.Load("Ui/crit");
    public static Sprite Clover => Sprite.Load("Ui/clover");
    public static Sprite Chest => Sprite.Load("Ui/chest");
    public static Sprite Gift => Sprite.Load("Ui/gift");
    public static Sprite Shop => Sprite.Load("Ui/shop");
    public static Sprite Pickaxe => Sprite.Load("Ui/pickaxe");
    public static Sprite Music => Sprite.Load("Ui/music");
    public static Sprite Sound => Sprite.Load("Ui/sound");
    public static Sprite Globe => Sprite.Load("Ui/globe");
    public static Sprite Refresh => Sprite.Load("Ui/refresh");
    public static Sprite Warning => Sprite.Load("Ui/warning");
    /// <summary>
    /// The summary above counts these from the end, so a new picture belongs before this line.
    /// </summary>
    public static Sprite Glow => Sprite.Load("Ui/glow");
    /// <summary>
    /// The Rays widget turns this at 14 degrees a second, a full round in about 26 seconds.
    /// </summary>
    public static Sprite Rays => Sprite.Load("Ui/rays");
    /// <summary>
    /// Divider tints this with its own colour, which works because the picture is white.
    /// </summary>
    public static Sprite Sparkle => Sprite.Load("Ui/sparkle");
}
