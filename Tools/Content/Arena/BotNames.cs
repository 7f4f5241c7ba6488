namespace Vantorel.Content;

/// <summary>The handles of the arena's bots: a line for each league.</summary>
public static class BotNames
{
    private static readonly string[] Lines =
    [
        "PebblePip mole_44 DustyNib TinyPick gravel_kid OopsMyToe Lampwick newt_digs SootySock Clod9",
        "CopperPot RustyNell muddy_doug Bucketeer MossyBoots wick_77 Nuggetta ShaftRat Grubstake Ore_o_clock",
        "IronIda Slagathor deep_dmitri PickNick AnvilAnnie Tunnelvis Coalby chip_chip Rivet_Rae BoulderBo",
        "SilverSeam Quartzina MrMattock lode_runa Shalemate FlintEast Dynamina karst_k Cavey_Jo Spelunkle",
        "GoldTooth Pyrite_Pete AuricAva nugget_lord SluiceBruce Gildra PanHandel vein_glory Karat24 MidasMole",
        "JadeJackal GreenSeam Malachy grotto_gus Serpentina FernDelver Mossferatu basalt_bae Geodette Olivine_O",
        "BlueStreak Sapphira_X CobaltCub Frostpick azurite_ace IcicleIke DeepCurrent Lazuli_Lu Stalag_Mite Brrrock",
        "VioletVein Amethystic Duskdigger gloom_pick BoneyTony Umbra_Uma Fluorite9 NightShift Cryptid_Cal Echo_Echo",
        "EmeraldEm BerylPeril Greenfire shard_lark Facet_Fay PrismPike Gemineye Carat_Top Lodestarr VerdantVal",
        "RubyRush MagmaMara Cinderhelm hot_pick GarnetGrim Emberlyn Scoria_S LavaLev Redshift_R Ashmaker",
        "Adamanta HardAsNail Brilliance ten_mohs Kimberlight FlawlessFin Wallbane DiamondDot Cleavr OneSwing",
        "Starfeller Meteorra TheLastWall nova_pick Corebreaker Astrolith OldNinth Voidminer Zenith_Zed Worldroot",
    ];

    public static string[] Of(int league) => Lines[league].Split(' ');
}
