/*
 * Builds the catalogue of sound effects as records that pair a name and a peak level with a
 * function that synthesises the sound. Listing them computes no samples: that happens when a
 * caller invokes Make, and recipes with random parts draw from Synth.Dice on each call. Recipes
 * layer Synth's voices with +, scale them with *, delay them with After, and mostly pass the sum
 * through Room or Cave for its echo. Variants and Creature turn one recipe into a family of
 * effects. The looping effects take no echo over the whole sound, but join their end to their
 * start instead.
 */
using static Vantorel.Content.Sound.Synth;

namespace Vantorel.Content.Sound;

/// <param name="Peak">In dBFS: the mix is made here, since the game plays everything at full volume.</param>
internal sealed record Effect(string Name, float Peak, Func<Signal> Make, bool Loops = false);

/// <summary>The recipe of every sound effect. Whatever has a pitch is in G major or E minor, like the music.</summary>
internal static class Effects
{
    /// <summary>
    /// Each read runs the group properties again and gives new Effect objects, so keep the sequence
    /// if you need the same instances twice. The spreads also fix the order, and a new group stays
    /// unknown to callers until it is added here.
    /// </summary>
    public static IEnumerable<Effect> All => [.. Interface, .. Village, .. Strikes, .. Mine, .. Monsters, .. Loops];

    /// <summary>
    /// In a recipe * binds tighter than +, and After belongs to the call it follows, so a gain
    /// covers only its own layer. In Sell the bell phrase alone starts 0.1 s late and is scaled by
    /// 0.6, while the coins keep their full gain. Delays are often worked out from a phrase:
    /// QuestTaskCompleted has four lute notes at 0.09, and 4 × 0.09 = 0.36 is the delay of the
    /// bells that answer them. Change one and the other must follow.
    /// </summary>
    private static Effect[] Interface =>
        [
            new("Click", -12, () => Wood(720, 0.07f) + Bubble(420) * 0.4f),
            new("OpenWindow", -14, () => Whoosh(0.16f, 500, 2200) * 0.5f + Phrase(Marimba, "G4 D5", 0.06f, 0.2f)),
            new("CloseWindow", -15, () => Whoosh(0.14f, 1800, 450) * 0.5f + Phrase(Marimba, "D5 G4", 0.05f, 0.16f)),
            new("Notification", -10, () => Room(Phrase(Bell, "B5 E6", 0.11f, 0.7f) + Wood(990) * 0.3f)),
            new("Pay", -7, () => Room(Wood(200) * 0.6f + Coins(7, 0.25f))),
            new("Sell", -6, () => Room(Coins(12, 0.4f) + Phrase(Bell, "D6 G6", 0.08f, 0.5f).After(0.1f) * 0.6f)),
            new("CrystalsIncome", -7, () => Room(Phrase(Bell, "G6 B6 D7 G7", 0.06f, 0.6f) * 0.6f + Sparkle(9, 0.5f))),
            new("CharacteristicUpgrade", -5, () =>
                Room(Thump(110, 0.2f) + Whoosh(0.35f, 400, 4000) * 0.4f + Phrase(Bell, "G4 D5 G5 B5 D6", 0.06f, 0.8f))
            ),
            new("QuestTaskGoalChanged", -13, () => Room(Tick(3000) * 0.3f + Phrase(Marimba, "A5 D6", 0.07f, 0.3f))),
            new("QuestTaskCompleted", -5, () =>
                Room(
                    Phrase(Lute, "G4 B4 D5 G5", 0.09f, 0.4f)
                        + Phrase(Bell, "G5 B5 D6", 0, 1.2f).After(0.36f) * 0.5f
                        + Sparkle(6, 0.5f).After(0.4f)
                )
            ),
        ];

    /// <summary>
    /// Variants hands its recipe an index from 0. ShopSounds picks a phrase by it and sends any
    /// index above 1 to the last one, so a count above 3 would repeat that tune under new names.
    /// BlacksmithSounds computes its pitch instead: 880, 1030 and 1180 Hz, each with a second blow
    /// 0.3 s later at half gain. Where After follows a bracket, as in OpenChest, it shifts the
    /// whole inner sum, so wood, coins and bells move together.
    /// </summary>
    private static Effect[] Village =>
        [
            new("OpenChest", -4, () =>
                Room(
                    Metal(620, 0.15f)
                        + Creak(0.4f, 38, 70).After(0.05f)
                        + (Wood(130, 0.25f) + Coins(10, 0.6f) + Phrase(Bell, "G5 B5 D6 G6", 0.07f, 1) * 0.6f).After(
                            0.4f
                        )
                )
            ),
            new("StartBreakingChest", -8, () =>
                Room(
                    Scatter(7, 0.5f, () => Metal(Dice.Range(1300f, 2100f), 0.06f) + Tick(4000) * 0.4f)
                        + Wood(170, 0.2f).After(0.5f)
                )
            ),
            new("GiftReady", -9, () =>
                Room(Phrase(Marimba, "D5 G5 B5 G5 D6", 0.09f, 0.4f) + Sparkle(5, 0.4f).After(0.3f))
            ),
            new("OpenGift", -5, () =>
                Room(
                    Noise(0.22f).High(2500).Tremolo(45, 0.8f).Swell() * 0.4f
                        + (
                            Bubble(260) * 1.5f + Phrase(Bell, "B5 D6 G6 B6", 0.06f, 0.9f) * 0.6f + Sparkle(12, 0.8f)
                        ).After(0.2f)
                )
            ),
            new("BlacksmithCharacterHammer", -17, () => Room(Anvil(1175))),
            new("WorkshopSlotSetRecipe", -7, () =>
                Room(Pebbles(10, 0.25f) + Thump(90, 0.2f) * 0.6f + Fire(0.9f).Swell(0.25f).After(0.12f) * 0.8f)
            ),
            new("PickaxeCreate", -4, () =>
                Room(
                    Anvil(988)
                        + Anvil(1175).After(0.24f)
                        + Anvil(1568).After(0.48f)
                        + (
                            Noise(0.8f).High(4000).Decay(3) * 0.25f
                            + Phrase(Horn, "G3 D4 G4 B4", 0.02f, 0.8f) * 0.2f
                            + Sparkle(8, 0.7f)
                        ).After(0.7f)
                )
            ),
            .. Variants("ShopSounds", -12, i => Room(
                    Phrase(
                        Bell,
                        i == 0 ? "E6 B6 E6 B6"
                            : i == 1 ? "D6 A6 G6"
                            : "B5 G6 D6 G6",
                        0.09f,
                        0.7f
                    )
                        + Coins(3, 0.3f).After(0.3f) * 0.5f
                )),
            .. Variants("BlacksmithSounds", -12, i =>
                Room(Anvil(880 + 150 * i) + Anvil(880 + 150 * i).After(0.3f) * 0.5f + Fire(1.1f).Swell() * 0.3f)
            ),
        ];

    /// <summary>
    /// Drive sits inside Cave, so tanh first squeezes the summed hit to between -1 and 1 and the
    /// echo is made from the result; the other way round, the tail would be distorted too. The
    /// squeeze depends on level, so a new gain on one layer also changes how the others come
    /// through. The index moves pitch or length: the Metal of PickaxeOuterHits gets 1480, 1610,
    /// 1740 and 1870 Hz, and the Tnts blasts get 1.3, 1.45 and 1.6.
    /// </summary>
    private static Effect[] Strikes =>
        [
            .. Variants(
                "PickaxeOuterHits",
                -5,
                i =>
                    Cave(
                        (
                            Tick(4200)
                            + Metal(1480 + 130 * i, 0.3f) * 0.6f
                            + Stone(850 + 110 * i, 0.24f)
                            + Thump(105, 0.2f)
                            + Pebbles(5, 0.25f).After(0.04f) * 0.6f
                        ).Drive(1.4f)
                    ),
                count: 4
            ),
            .. Variants("PickaxeMisses", -7, i =>
                Cave(
                    (
                        Wood(150 + 18 * i, 0.2f)
                        + Thump(70, 0.22f) * 0.8f
                        + Noise(0.22f).Band(2200, 700, 4).Decay(3) * 0.6f
                    ).Drive(1.2f)
                )
            ),
            new("PickaxeInnerHit", -11, () =>
                Cave(Bell(Hertz("B6"), 0.4f) + Bell(Hertz("E6"), 0.3f) * 0.6f + Tick(6000) * 0.4f)
            ),
            new("PickaxeCrit", -6, () => Cave(Blast(0.35f) * 0.8f + Metal(660, 0.6f) + Pebbles(9, 0.35f))),
            new("HealthAttackPointHit", -10, () =>
                Cave(Bubble(400) * 0.6f + Phrase(Marimba, "G5 B5 D6", 0.05f, 0.35f))
            ),
            new("EnergyAttackPointHit", -11, () =>
                Cave(
                    Saw(0.18f, 330, 1320).Low(3500).Tremolo(60, 0.6f).Decay(2) * 0.5f
                        + Phrase(Bell, "E6 B6", 0.06f, 0.35f).After(0.06f)
                )
            ),
            .. Variants("Tnts", -3, i =>
                Cave(Blast(1.3f + 0.15f * i) + Rumble(1.6f).Decay(3) * 0.6f + Pebbles(28, 1.2f).After(0.15f))
            ),
            .. Variants("InstantDamages", -4, i =>
                Cave(Blast(0.7f + 0.1f * i) + Whoosh(0.25f, 2500, 500) * 0.7f + Fire(0.9f).Decay(2))
            ),
            .. Variants("IncreaseDamages", -8, i =>
                Cave(
                    Noise(0.6f).Band(7000, 3000).Swell(0.15f) * 0.7f
                        + Scatter(16, 0.5f, () => Metal(Dice.Range(2800f, 5200f), 0.15f)) * 0.4f
                        + Bell(988 + 187 * i, 0.8f) * 0.6f
                )
            ),
            .. Variants("TickingDamages", -10, i =>
                Cave(
                    Stone(500 + 90 * i, 0.12f) * 0.5f + Bubbles(10, 0.5f) + Noise(0.7f).High(4500).Swell(0.15f) * 0.25f
                )
            ),
        ];

    /// <summary>
    /// Two endings are timed by their phrases: MineComplete brings in its final chord at 3 × 0.14 =
    /// 0.42 s, and PickaxeDestroyedWindow at 3 × 0.24 = 0.72 s. Potion wraps Bubble in a lambda
    /// because Phrase wants an instrument that takes pitch and length; the lambda drops the length,
    /// so the 0 passed there does not shape the bubbles. Scatter receives a function, not a
    /// finished signal, so the Dice draw inside it is made anew whenever that function is called.
    /// </summary>
    private static Effect[] Mine =>
        [
            .. Variants("Steps", -17, i => Cave(Step(i)), count: 4),
            new("WallDestroyed", -4, () =>
                Cave(
                    Stone(600, 0.4f)
                        + Thump(60, 0.5f)
                        + Rumble(1.1f, 200).Decay(3) * 0.7f
                        + Scatter(9, 0.7f, () => Stone(Dice.Range(250f, 700f), 0.15f)) * 0.7f
                        + Pebbles(30, 1)
                )
            ),
            new("Door", -7, () =>
                Cave(
                    Metal(430, 0.18f)
                        + Creak(0.8f, 28, 64).After(0.1f)
                        + (Wood(95, 0.3f) + Thump(60, 0.25f)).After(0.85f)
                )
            ),
            new("LastDoor", -4, () =>
                Cave(
                    Metal(196, 0.9f)
                        + Rumble(1.5f, 220).Tremolo(13, 0.5f).Swell(0.3f) * 0.7f
                        + Phrase(Strings, "G3 D4 G4 B4", 0.1f, 1.1f).After(0.3f) * 0.5f
                        + Sparkle(10, 1).After(0.6f)
                )
            ),
            new("ChestFound", -7, () =>
                Cave(
                    Phrase(Lute, "D4 G4 A4 B4 D5", 0.07f, 0.3f)
                        + Bell(Hertz("G6"), 1).After(0.35f) * 0.6f
                        + Sparkle(8, 0.6f).After(0.3f)
                )
            ),
            new("MineComplete", -4, () =>
                Room(
                    Phrase(Horn, "D4 G4 B4", 0.14f, 0.14f)
                        + (
                            Phrase(Horn, "G3 G4 B4 D5", 0, 1) * 0.5f
                            + Thump(65, 0.5f) * 1.5f
                            + Noise(1.3f).High(6000).Decay() * 0.5f
                            + Sparkle(10, 1) * 2
                        ).After(0.42f)
                )
            ),
            new("Potion", -8, () =>
                Room(
                    Bubble(500)
                        + Phrase((hertz, _) => Bubble(hertz), "G3 B3 A3 D4", 0.11f, 0).After(0.12f)
                        + Sparkle(6, 0.4f).After(0.5f)
                )
            ),
            new("PickaxeDestroyed", -4, () =>
                Cave(
                    Stone(1800, 0.2f)
                        + Wood(210, 0.2f)
                        + Thump(75, 0.3f)
                        + Scatter(6, 0.7f, () => Metal(Dice.Range(700f, 1700f), 0.3f)) * 0.8f
                )
            ),
            new("PickaxeDestroyedWindow", -9, () =>
                Room(Phrase(Horn, "B3 A3 G3", 0.24f, 0.26f) + Phrase(Horn, "E2 E3 B2", 0, 1).After(0.72f) * 0.6f)
            ),
            new("DragonLightStart", -7, () =>
                Cave(Tick(2500) * 0.5f + Whoosh(0.45f, 250, 2400) + Fire(0.8f).Swell(0.3f))
            ),
        ];

    /// <summary>
    /// Each voice multiplies its own base pitch by the factors that Creature passes in, so one set
    /// of gestures suits every kind. For the death cry, 1.5 to 0.5, the golem's 52 Hz throat falls
    /// from 78 to 26 Hz. The demon's two throats, 135 and 96 Hz, take the same factors and so keep
    /// their interval while they glide. Creature puts the kind before fixed endings such as
    /// Waiting1 and Death, so extra effects, like DemonJumpAway, need endings it does not use.
    /// </summary>
    private static Effect[] Monsters =>
        [
            .. Creature(
                "Spider",
                (seconds, from, to) =>
                    Noise(seconds).Band(4200 * from, 4200 * to, 5).Tremolo(27, 0.9f).Swell(0.25f) * 2
                    + Throat(seconds, 520 * from, 520 * to, 2100) * 0.35f,
                () => Scatter(9, 0.4f, () => Wood(Dice.Range(900f, 1700f), 0.04f)) * 0.7f
            ),
            .. Creature(
                "Golem",
                (seconds, from, to) => Throat(seconds, 52 * from, 52 * to, 380, 0.8f) + Rumble(seconds).Swell() * 0.4f,
                () => Thump(55, 0.35f) + Stone(420, 0.25f) + Pebbles(10, 0.5f)
            ),
            .. Creature(
                "Demon",
                (seconds, from, to) =>
                    Throat(seconds, 135 * from, 135 * to, 850) + Throat(seconds, 96 * from, 96 * to, 600) * 0.7f,
                () => Fire(0.5f).Swell(0.2f)
            ),
            new("DemonJumpAway", -8, () =>
                Cave(
                    Whoosh(0.25f, 300, 900)
                        + Whoosh(0.3f, 700, 250).After(0.22f)
                        + Throat(0.5f, 210, 150, 950).Tremolo(9, 1) * 0.7f
                )
            ),
            new("DemonAbilityStart", -8, () => Cave(Whoosh(0.6f, 200, 1800) + Throat(0.6f, 90, 170) * 0.6f)),
            new("DemonAbility2Start", -9, () =>
                Cave(Phrase(Bell, "E4 G4 Bb4 E5", 0.1f, 0.7f) + Throat(0.6f, 82, 82, 450, 0.2f) * 0.6f)
            ),
            new("DemonAbility2End", -8, () =>
                Cave(Phrase(Bell, "E5 G5 B5", 0.03f, 0.9f) + Whoosh(0.4f, 3000, 600) * 0.6f)
            ),
        ];

    /// <summary>
    /// The Loops flag only marks the effect; the recipe itself must make the ends meet. Looped
    /// shortens the sound by its overlap, so 3.5 s becomes 3 s and 2.5 s becomes 2 s. The tremolos
    /// fit whole cycles into what is left, 6 Hz × 3 s = 18 and 8 Hz × 2 s = 16, so both sides of
    /// the crossfade pulse in step. Room or Cave around a finished loop would append a tail and
    /// break the join.
    /// </summary>
    private static Effect[] Loops =>
        [
            new("Birds", -23, Birds, Loops: true),
            new("Wind", -24, Wind, Loops: true),
            new("Flame", -25, () => Fire(6).Looped(1), Loops: true),
            new(
                "DragonLightProgress",
                -12,
                () => (Fire(3.5f) + Noise(3.5f).Band(900).Tremolo(6, 0.4f) * 0.6f).Looped(0.5f),
                Loops: true
            ),
            new("MineBossHealing", -12, () => Drone("E3 B3 E4 G4", 4), Loops: true),
            new(
                "DemonAbilityProgress",
                -13,
                () => (Fire(2.5f) + Saw(2.5f, 82).Low(500).Tremolo(8, 0.6f) * 0.5f).Looped(0.5f),
                Loops: true
            ),
            new("DemonAbility2Progress", -14, () => Drone("E3 Bb3 E4", 6), Loops: true),
        ];

    /// <summary>
    /// Names count from 1 while the recipe's index counts from 0: Steps_1 is made with i = 0 and
    /// Steps_4 with i = 3. Select gives each lambda its own i, so Make still uses the right one
    /// when it is called much later.
    /// </summary>
    private static IEnumerable<Effect> Variants(string name, float peak, Func<int, Signal> make, int count = 3) =>
        Enumerable.Range(0, count).Select(i => new Effect($"{name}_{i + 1}", peak, () => make(i)));

    /// <param name="voice">Takes a length, and the pitch at its start and end as factors of the creature's own.</param>
    /// <param name="body">What the creature sounds like when it moves.</param>
    private static Effect[] Creature(string kind, Func<float, float, float, Signal> voice, Func<Signal> body) =>
        [
            new($"{kind}Waiting1", -15, () => Cave(voice(0.9f, 0.9f, 0.75f))),
            new($"{kind}Waiting2", -15, () => Cave(voice(0.35f, 0.8f, 1) + voice(0.6f, 1, 0.7f).After(0.35f))),
            new($"{kind}Release", -5, () => Cave(body() + voice(0.9f, 1, 1.35f).After(0.1f))),
            new($"{kind}Death", -5, () => Cave(voice(1.1f, 1.5f, 0.5f) + (body() + Thump(60, 0.4f)).After(0.7f))),
            new($"{kind}TakeDamage1", -10, () => Cave(voice(0.22f, 1.5f, 1.1f) + Thump(120, 0.1f) * 0.6f)),
            new($"{kind}TakeDamage2", -10, () => Cave(voice(0.26f, 1.3f, 0.9f) + Thump(100, 0.1f) * 0.6f)),
            new($"{kind}AttackEnd1", -5, () =>
                Cave(voice(0.3f, 1, 1.4f) * 0.7f + Whoosh(0.25f, 400, 2000) + (body() + Thump(80, 0.25f)).After(0.25f))
            ),
            new($"{kind}AttackEnd2", -5, () =>
                Cave(voice(0.3f, 1.3f, 1) * 0.7f + Whoosh(0.25f, 1800, 500) + (body() + Thump(70, 0.25f)).After(0.25f))
            ),
            new($"{kind}AbilityEnd", -5, () =>
                Cave(voice(0.5f, 0.9f, 1.6f) + Whoosh(0.4f, 300, 3000) + (body() + Blast(0.5f) * 0.6f).After(0.3f))
            ),
        ];

    /// <summary>
    /// Echo lengthens the sound by its first argument, here 0.7 s, in which the combs' feedback
    /// brings the tail down to about a thousandth.
    /// </summary>
    private static Signal Room(Signal signal) => signal.Echo(0.7f, 0.18f);

    /// <summary>
    /// Longer and slightly wetter than Room. As the tail adds 1.1 s to the length, apply it last,
    /// to the whole sum, so that the layers share one space.
    /// </summary>
    private static Signal Cave(Signal signal) => signal.Echo(1.1f, 0.2f);

    /// <summary>
    /// Only the ring follows the given pitch; tick and thump stay fixed, so blows at different
    /// pitches still sound like the same hammer. The result is dry, and callers add the echo.
    /// </summary>
    private static Signal Anvil(float hertz) => Tick(5000) + Metal(hertz, 0.7f) + Thump(130, 0.08f) * 0.5f;

    /// <summary>
    /// Each variant raises the thump by 5 Hz and the start of the scrape by 150 Hz, while the
    /// scrape always glides to 700 Hz. Variant 3 thumps at 90 Hz and glides from 1750 Hz.
    /// </summary>
    private static Signal Step(int variant) =>
        Thump(75 + 5 * variant, 0.09f)
        + Noise(0.13f).Band(1300 + 150 * variant, 700).Decay(4)
        + Pebbles(3, 0.08f) * 0.5f;

    /// <summary>
    /// Lays random crackles over a low, wavering bed. The level is even throughout, so callers give
    /// it a shape with Swell, Decay or Looped.
    /// </summary>
    private static Signal Fire(float seconds)
    {
        // Tremolo and * return new signals, so the in-place Overlay below changes only this
        // method's own samples.
        var fire = Rumble(seconds, 380).Tremolo(7, 0.3f) * 0.45f;
        // This makes 16 crackles a second, rounded up: 0.9 s gives 14.4 and so 15 ticks. One that
        // starts near the end wraps round to the beginning, which keeps the length unchanged.
        for (var i = 0; i < seconds * 16; i++)
            fire.Overlay(Tick(Dice.Range(1500f, 5500f)), Dice.Range(0, seconds), Dice.Range(0.05f, 0.45f));
        return fire;
    }

    /// <summary>
    /// The pulse is the tremolo rate in hertz, and with depth 0.5 the chord swings between half and
    /// full level. Sparkle is added after the tremolo and so does not pulse. Looped comes last, so
    /// that both layers are folded together over one second.
    /// </summary>
    private static Signal Drone(string chord, float pulse) =>
        (Phrase(Horn, chord, 0, 3).Tremolo(pulse, 0.5f) * 0.3f + Sparkle(20, 2.4f)).Looped(1);

    private static Signal Birds()
    {
        // Folding 2 s of 26 leaves a 24 s loop, exactly three of the tremolo's 8 s cycles, so the
        // level matches at the join. The loop is closed before any bird is added; otherwise calls
        // near the ends would be caught in the crossfade.
        var air = (Noise(26).Band(900, sharpness: 0.6f).Tremolo(0.125f, 0.6f) * 0.06f).Looped(2);
        // Gaps of 1.1 to 2.8 s put roughly 9 to 22 calls into the 24 s.
        for (var at = 0.5f; at < air.Seconds; at += Dice.Range(1.1f, 2.8f))
        {
            // Drawn once per call, so its chirps belong to one bird. A glide below 1 makes them
            // fall, one above 1 mostly makes them rise.
            var (pitch, glide, length) = (Dice.Range(2300f, 4200f), Dice.Range(0.7f, 1.4f), Dice.Range(0.05f, 0.13f));
            // Each chirp starts 3% of the base pitch lower than the last but ends on the same
            // pitch. Starts lie 1.5 lengths apart, so chirps of 0.1 s begin at 0, 0.15 and 0.3 s
            // with short gaps between. At least two are needed here only in so far as Mix throws
            // on an empty sequence.
            var chirps = Enumerable
                .Range(0, Dice.Range(2, 7))
                .Select(i =>
                    Sine(length, pitch * (1 - 0.03f * i), pitch * glide, 0.04f).Swell(0.3f).After(i * length * 1.5f)
                );
            // The echo goes on each call, not on the finished loop, so that Overlay can carry a
            // late call's tail round to the start without lengthening the loop.
            air.Overlay(Room(Signal.Mix(chirps)), at, Dice.Range(0.2f, 0.7f));
        }
        return air;
    }

    private static Signal Wind()
    {
        // 22 s less the 2 s overlap leaves 20 s, two full cycles of the 0.1 Hz tremolo, so the
        // swell is continuous across the join.
        var wind = (Rumble(22, 200).Tremolo(0.1f, 0.5f) * 0.4f).Looped(2);
        // Eight gusts start at 0 to 17.5 s. Each lasts 6 s, so two or three overlap at any time,
        // and the last one runs 3.5 s past the end and wraps, covering the join.
        for (var at = 0f; at < wind.Seconds; at += 2.5f)
            wind.Overlay(
                Noise(6).Band(Dice.Range(280f, 520f), Dice.Range(350f, 800f), 7).Swell(),
                at,
                Dice.Range(0.8f, 2f)
            );
        return wind;
    }
}
