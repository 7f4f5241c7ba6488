/*
 * Builds four SVG rigs of a mining machine by setting interchangeable fragments into one template.
 * Files walks the models in order, and Svg adds the parts they share: gradients, chimney, eye,
 * lid, gear, rock and effects. The groups lie side by side and name their parent in data-parent,
 * so the paint order is free of the hierarchy. Fragments and template share one coordinate system
 * and refer to each other by id, so a moved point or renamed id has to be followed through both.
 */
namespace Vantorel.Content;

/// <summary>Gertrude's four models: one face and one set of limbs, on an ever grander machine.</summary>
public static class AutoMinerRigs
{
    /// <summary>
    /// A body has to cover two places that the template fixes: the chimney's foot, which is painted
    /// earlier and ends at y 200, and the ground behind the eye socket at (206, 236). The hull's
    /// top edge here is near y 187 above the chimney, so the foot stays hidden.
    /// </summary>
    private const string Barrel = """
        <path d="M74 196q92-22 184 0q16 58 0 116q-92 22-184 0q-16-58 0-116z" fill="url(#hull)"/>
        <path d="M70 226q96-12 192 0M68 256h196M70 286q96 12 192 0" fill="none" stroke-width="3" opacity=".5"/>
        <path d="M92 192q-14 62 0 124l18 3q-14-65 0-130zM240 192q14 62 0 124l-14 3q14-65 0-130z" fill="url(#trim)" stroke-width="4"/>
        """;

    /// <summary>
    /// The dome comes before the hull, whose top at y 178 covers the dome's base at 186. The rivets
    /// are strokes 0.1 long and 7 wide, which become dots only through the round line caps set on
    /// the svg element.
    /// </summary>
    private const string Boiler = """
        <path d="M168 186q0-32 28-32t28 32z" fill="url(#trim)"/>
        <rect x="56" y="178" width="220" height="136" rx="52" fill="url(#hull)"/>
        <path d="M96 179h18v134H96z" fill="url(#trim)" stroke-width="4"/>
        <path d="M105 198v.1M105 230v.1M105 262v.1M105 294v.1" stroke-width="7"/>
        <path d="M128 194h50" stroke="#fff" opacity=".6"/>
        <circle cx="142" cy="222" r="15" fill="#fbecc8" stroke-width="4"/><path d="M142 222l7-8" stroke="#cf3140" stroke-width="4"/>
        """;

    /// <summary>
    /// The lamp is painted before the hull so that its mount at y 160 meets the armour from behind.
    /// The slanted stripes come after the skirt they lie on.
    /// </summary>
    private const string Armour = """
        <path d="M196 160v-22h34l16-8v38z" fill="url(#trim)" stroke-width="5"/><ellipse cx="248" cy="149" rx="7" ry="19" fill="#fff2b0" stroke-width="4"/>
        <path d="M48 314V206l40-44h150l42 52v100z" fill="url(#hull)"/>
        <path d="M50 288h228v26H50z" fill="url(#trim)" stroke-width="4"/>
        <path d="M76 310l14-18M116 310l14-18M156 310l14-18M196 310l14-18M236 310l14-18" stroke-width="9"/>
        <path d="M68 218h34M68 236h34M68 254h34M116 164v122" stroke-width="5" opacity=".6"/>
        <path d="M130 178h70" stroke="#fff" opacity=".6"/>
        """;

    /// <summary>
    /// Tail, keel and crown are painted first, so the balloon's ellipse covers their inner ends.
    /// The band across the balloon follows it and stays visible.
    /// </summary>
    private const string Airship = """
        <path d="M96 232Q30 214 14 150q44 6 60 26q-8-26-2-44q42 34 54 74z" fill="url(#gem)" stroke-width="5"/>
        <path d="M112 304h108l-14 26h-80z" fill="url(#trim)" stroke-width="5"/>
        <path d="M170 176l-8-48 24 18 18-32 18 32 24-16-10 58z" fill="url(#trim)" stroke-width="5"/>
        <ellipse cx="168" cy="240" rx="116" ry="76" fill="url(#hull)"/>
        <path d="M58 264q110 46 220 0l-10 16q-100 42-200 0z" fill="url(#trim)" stroke-width="4"/>
        <path d="M96 196q26-18 60-20" fill="none" stroke="#fff" opacity=".8"/>
        """;

    /// <summary>
    /// The wheels differ in size but share the ground line: 340 + 40 and 348 + 32 both give y 380,
    /// the height of the root's pivot and of the rock's foot.
    /// </summary>
    private const string Wheels = """
        <g id="wheels" data-parent="root">
          <circle cx="108" cy="340" r="40" fill="url(#trim)"/><circle cx="108" cy="340" r="27" fill="#4a2812" stroke-width="4"/>
          <circle cx="228" cy="348" r="32" fill="url(#trim)"/><circle cx="228" cy="348" r="20" fill="#4a2812" stroke-width="4"/>
          <path d="M84 340h48M108 316v48M210 348h36M228 330v36" stroke="#d9a566"/>
        </g>
        """;

    /// <summary>
    /// Keeps the id of the wheels and the ground line, 314 + 66 = 380. The tread's dashes ask for
    /// butt caps because the inherited round ones would lengthen each dash by the stroke width of 5
    /// and shrink the gaps from 12 to 7.
    /// </summary>
    private const string Tracks = """
        <g id="wheels" data-parent="root">
          <rect x="44" y="314" width="240" height="66" rx="33" fill="#443c5c"/>
          <rect x="53" y="323" width="222" height="48" rx="24" fill="#221a30" stroke="#8f9bb8" stroke-width="5" stroke-dasharray="6 12" stroke-linecap="butt"/>
          <g fill="url(#trim)" stroke-width="4"><circle cx="80" cy="347" r="18"/><circle cx="136" cy="347" r="18"/><circle cx="192" cy="347" r="18"/><circle cx="248" cy="347" r="18"/></g>
          <path d="M80 347v.1M136 347v.1M192 347v.1M248 347v.1" stroke-width="10"/>
        </g>
        """;

    /// <summary>
    /// Stands in the undercarriage's place but is a hidden group called glow that hangs from the
    /// body, so the rig that uses it has no part called wheels.
    /// </summary>
    private const string Jet = """
        <g id="glow" data-parent="body" data-hidden="" data-additive="" stroke="none">
          <ellipse cx="166" cy="350" rx="90" ry="44" fill="url(#light)"/><path d="M134 332h64l-14 26-8-10-10 30-10-30-8 10z" fill="#9fe8ff"/>
        </g>
        """;

    /// <summary>
    /// The pivot shares y 262 with the tip of the cone, so it lies on the drill's axis. The tip
    /// reaches x 382 while the rock's edge at that height is near x 360; the rock is painted later
    /// and hides the last 22 units. The collar covers the cone's base.
    /// </summary>
    private const string Drill = """
        <g id="drill" data-parent="body" data-pivot="280 262">
          <path d="M284 222l98 40-98 40z" fill="url(#gem)"/>
          <path d="M298 229q16 30 2 65M322 239q12 22 2 45M346 249q8 12 2 26" fill="none" stroke-width="4"/>
          <rect x="266" y="214" width="22" height="96" rx="8" fill="url(#trim)" stroke-width="5"/>
        </g>
        """;

    /// <summary>
    /// The pivot is the centre of the shoulder disc, so the arm can turn without leaving its joint.
    /// The disc comes last to cover the end of the handle.
    /// </summary>
    private const string Pick = """
        <g id="arm" data-parent="body" data-pivot="254 210">
          <path d="M248 204l96-30 5 14-96 30z" fill="#b9773f" stroke-width="5"/>
          <path d="M316 130q64 32 50 118q-16-70-50-118z" fill="url(#gem)" stroke-width="5"/>
          <circle cx="254" cy="210" r="14" fill="url(#trim)" stroke-width="5"/>
        </g>
        """;

    /// <summary>
    /// The position becomes the number in the file name, so new models belong at the end unless the
    /// numbers are meant to shift. The parts differ between rigs: the first has an arm and no
    /// drill, the third has both, and the others have only a drill. Whatever moves these parts has
    /// to allow for that.
    /// </summary>
    private static readonly Model[] Models =
    [
        new(Barrel, Wheels, Pick, Hull: 0xa8693a, Trim: 0x9a8a90, Gem: 0xb8c0d8),
        new(Boiler, Tracks, Drill, Hull: 0xe07a40, Trim: 0xffc238, Gem: 0xb8c0d8),
        new(Armour, Tracks, Drill + Pick, Hull: 0x5a86c8, Trim: 0xffc238, Gem: 0xdce4f8),
        new(Airship, Jet, Drill, Hull: 0xe8e0f6, Trim: 0xffc238, Gem: 0x62d4ff),
    ];

    /// <summary>
    /// Select supplies the position as level, giving autoMiner0.svg to autoMiner3.svg. The sequence
    /// is lazy, so the SVG text is built anew on each enumeration.
    /// </summary>
    public static IEnumerable<GeneratedFile> Files() =>
        Models.Select((model, level) => new GeneratedFile($"Rigs/AutoMiners/autoMiner{level}.svg", Svg(model)));

    /// <summary>
    /// Later groups cover earlier ones: the chimney sits behind the body, the tools before it, and
    /// the rock over the tools. Eye and lid have radii 23 and 24 to fit the socket's 25. The gear's
    /// teeth are dashes: a circle of radius 22 measures about 138.2, which is eight times 10 +
    /// 7.28, so the pattern closes without a seam. Butt caps keep its gaps open. A brace in this
    /// text starts an interpolation, so literal ones would need escaping.
    /// </summary>
    private static string Svg(Model model) =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 420 400" stroke="#1d1220" stroke-width="6" stroke-linejoin="round" stroke-linecap="round">
            <defs>
              {ChestRigs.Gradient("hull", model.Hull)}
              {ChestRigs.Gradient("trim", model.Trim)}
              {ChestRigs.Gradient("gem", model.Gem)}
              <radialGradient id="light"><stop stop-color="#62d4ff" stop-opacity=".9"/><stop offset="1" stop-color="#62d4ff" stop-opacity="0"/></radialGradient>
            </defs>
            <g id="shadow"><ellipse cx="214" cy="381" rx="200" ry="14" fill="#1d1220" stroke="none" opacity=".35"/></g>
            <g id="root" data-pivot="110 380"><path d="M160 250h8v8z"/></g>
            <g id="smoke" data-parent="body" data-pivot="130 100" data-hidden="" fill="#ebe6f7" stroke="none" opacity=".85"><circle cx="130" cy="90" r="17"/><circle cx="112" cy="72" r="20"/><circle cx="136" cy="64" r="15"/></g>
            <g id="chimney" data-parent="body" data-pivot="130 190"><path d="M118 200v-62l-10-24h44l-10 24v62z" fill="#5d5a7c" stroke-width="5"/><rect x="102" y="104" width="56" height="15" rx="6" fill="url(#trim)" stroke-width="5"/></g>
            <g id="body" data-parent="root" data-pivot="166 320">
            {model.Body}
              <circle cx="206" cy="236" r="35" fill="url(#trim)" stroke-width="5"/><circle cx="206" cy="236" r="25" fill="#443c5c" stroke-width="4"/>
            </g>
            <g id="eye" data-parent="body" data-pivot="206 236" data-hidden="" stroke="none"><circle cx="206" cy="236" r="23" fill="#fff6d8"/><circle cx="213" cy="238" r="13" fill="#2a9fb6"/><circle cx="214" cy="238" r="7" fill="#1d1220"/><circle cx="208" cy="232" r="4" fill="#fff"/></g>
            <g id="lid" data-parent="body" data-hidden=""><circle cx="206" cy="236" r="24" fill="url(#hull)" stroke-width="4"/><path d="M190 238q16 14 32 0M196 244l-3 6M206 246v7M216 244l3 6" fill="none" stroke-width="4"/></g>
            <g id="gear" data-parent="body" data-pivot="142 268"><circle cx="142" cy="268" r="22" fill="none" stroke-width="14" stroke-dasharray="10 7.28" stroke-linecap="butt"/><circle cx="142" cy="268" r="19" fill="url(#trim)" stroke-width="4"/><path d="M132 268h20M142 258v20" stroke-width="4"/></g>
            {model.Undercarriage}
            {model.Tools}
            <g id="rock" data-pivot="370 380">
              <path d="M322 380l8-56 26-34 6-44 30-18 22 40v112z" fill="#8d80b8"/>
              <path d="M334 324l25-32 6-43 26-16-8 58-22 40z" fill="#aaa0ca" stroke="none"/>
              <path d="M372 330l14-14 14 16-14 16zM344 356l10-10 10 10-10 10zM388 280l8-10 9 10-9 11z" fill="#ffc238" stroke-width="4"/>
            </g>
            <g id="chips" data-pivot="362 256" data-hidden="" stroke-width="3"><path d="M340 206l12-6 5 12-12 5zM378 196l11 3-3 11-11-3zM326 296l10 4-5 10-9-5z" fill="#aaa0ca"/><path d="M356 236l-6-16M370 232l6-16M346 270l-16 8" stroke="#ffd84a" stroke-width="5"/></g>
            <g id="snore" data-parent="body" data-hidden="" fill="#ebe6f7" stroke-width="3"><circle cx="262" cy="136" r="6"/><circle cx="278" cy="114" r="9"/><circle cx="300" cy="86" r="13"/></g>
            <metadata>use Rigs/auto_miner.clips</metadata>
            </svg>

            """;

    /// <summary>
    /// The three strings go into the SVG unescaped, so each must be well-formed markup by itself.
    /// Tools may hold several groups joined end to end, the later painted over the earlier. The
    /// numbers are 0xRRGGBB colours for the gradients named hull, trim and gem.
    /// </summary>
    private sealed record Model(string Body, string Undercarriage, string Tools, uint Hull, uint Trim, uint Gem);
}
