/*
 * Supplies the tower's display names as three compile-time strings that share one layout, so a
 * single position picks the floor, its director and its make-up artist. Each source row holds the
 * ten names of one job, which makes the zero-based position ten times the row plus the place in
 * the row. Nothing here splits or checks the strings; a reader has to cut them at the underscores,
 * and the layout holds only as long as edits keep each row at ten names.
 */
namespace WhiskerHeights.Scene;

/// <summary>
/// The authored names of the tower: ten floors, ten directors and ten make-up artists per job,
/// job after job, joined by "_" as the scene stores them.
/// </summary>
public static class GamePlayNames
{
    /// <summary>
    /// The third name of the second row sits at 1 * 10 + 2 = 12, "Respawn Room". Rows before the
    /// last end in "_" because the pieces are simply glued together: without it the last name of
    /// one row would merge with the first of the next, and later names would move down one place. A
    /// name may hold spaces, hyphens or apostrophes, but not an underscore.
    /// </summary>
    public const string Floors =
        "Whisker Bistro_Purrfect Pancakes_Meowcaroni Lab_Sushi Paws_Tuna Melt Diner_Catnip Cafe_Noodle Nook_Pawsta Palace_Baker's Dozen Naps_Le Chef Fluff_"
        + "Pixel Purr Den_Button Masher Loft_Respawn Room_Lag-Free Lair_Boss Fight Bay_Joystick Junction_Combo Corner_High Score Hideout_Loot Box Lounge_Final Level Nest_"
        + "Glitter Glam Studio_Blush Booth_Lipstick Lane_Mascara Manor_Contour Cove_Sparkle Salon_Powder Puff Parlor_Eyeliner Alley_Glow-Up Gallery_Rouge Retreat_"
        + "Pump Paws Gym_Treadmill Town_Kettlebell Keep_Squat Spot_Protein Pounce_Flex Den_Cardio Clawset_Lift Lounge_Sweaty Whiskers_Iron Tail Arena_"
        + "Downward Cat Deck_Lotus Loft_Zen Litter Garden_Stretch Sanctuary_Namaste Nook_Breathe Bay_Sun Salute Suite_Calm Cushion Court_Balance Burrow_Inner Purr Temple_"
        + "Brushstroke Attic_Easel Eyrie_Splatter Studio_Sketchy Whisker_Watercolour Window_Clay Paw Workshop_Canvas Cove_Palette Penthouse_Doodle Dome_Masterpiece Manor_"
        + "Disco Paws Floor_Twirl Tower_Tap Tap Terrace_Boogie Basket_Shimmy Suite_Moonwalk Mews_Pirouette Perch_Groove Grotto_Salsa Scratchpost_Spotlight Spin_"
        + "Karaoke Kitty_Melody Mews_High Note Hall_Encore Alcove_Ballad Balcony_Chorus Corner_Microphone Mansion_Harmony Hideaway_Purr-formance Stage_Golden Record Room_"
        + "Moon Base Meow_Comet Cradle_Nebula Nook_Star Chart Study_Orbit Observatory_Rocket Roost_Galaxy Garden_Meteor Mat_Cosmic Catwalk_Black Hole Bed_"
        + "Wizard Whisker Tower_Potion Pantry_Dragon Nap Den_Crystal Cave_Unicorn Loft_Enchanted Library_Fairy Ring Room_Spellbook Study_Moonlit Throne_Castle in the Clouds";

    /// <summary>
    /// Keep the order in step with Floors, since the two are matched by position alone: 12 is
    /// "Madam Pixel" here, the director for "Respawn Room". Swapping two names only changes who
    /// works where, while adding or removing one shifts the names after it onto other floors and,
    /// past a row's end, into other jobs.
    /// </summary>
    public const string Directors =
        "Chef Gustav Purrington_Maestro Basil_Auntie Saffron_Sir Crumble_Madame Brioche_Captain Ladle_Professor Paprika_Uncle Dumpling_Lady Marzipan_Grand Chef Tofu_"
        + "Director Joypad_Captain Checkpoint_Madam Pixel_Sir Speedrun_Glitch Gatsby_Boss Bitsy_Coach Combo_Lord Lagless_Ms Respawn_Admiral Arcade_"
        + "Madame Mascara_Director Dazzle_Sir Glossington_Lady Lacquer_Baron Blush_Miss Shimmer_Count Contour_Duchess Dewdrop_Mister Highlight_Queen Cosmetica_"
        + "Coach Biceps_Sergeant Squat_Captain Cardio_Madam Muscles_Sir Sprint_Big Benny Bench_Iron Ivy_Drill Sergeant Dash_Lady Lunge_Champ Chuckles_"
        + "Guru Whiskerstone_Mistress Mantra_Sage Serenity_Master Om_Auntie Aura_Brother Breeze_Sister Stillness_Lama Lavender_Teacher Tranquil_Swami Snooze_"
        + "Maestro Monet-Paw_Director Dali_Madame Frida Fluff_Sir Sketchalot_Professor Pastel_Lady Linseed_Baron Brushwick_Miss Mosaic_Count Crayon_Grand Master Gouache_"
        + "Director Disco_Madame Tutu_Sir Shuffle_Captain Cha-Cha_Lady Limbo_Maestro Mambo_Miss Twinkletoes_Baron Breakdance_Duke Jive_Queen Quickstep_"
        + "Maestro Crescendo_Diva Purrcilla_Sir Falsetto_Lady Lullaby_Captain Chorus_Madame Melisma_Baron Baritone_Miss Yodel_Count Cadenza_Maestra Aria_"
        + "Commander Comet_Captain Cosmo_Doctor Nebula_Admiral Astro_Professor Pulsar_Lady Lunaris_Major Meteor_Sir Supernova_Navigator Nova_Chief Stardust_"
        + "Archmage Mittens_Sorceress Sable_Lord Grimoire_Lady Moonbeam_Wizard Wobbleton_Enchanter Elric_Oracle Opaline_Baron Broomstick_Fairy Godcat Fern_High Wizard Whiskerbeard";

    /// <summary>
    /// Follows the same positions, so 12 gives "Combo Cotton" and the last, 99, "Rune Rosalind".
    /// The final row has no closing "_", as splitting would then yield an empty entry 100. Being
    /// const, the text is copied into assemblies that use it when they are compiled, so they must
    /// be rebuilt after a name changes.
    /// </summary>
    public const string MakeUps =
        "Bunny Buttercream_Clover Crumbs_Hoppy Honeycake_Peaches Puff_Maple Muffin_Cocoa Carrot_Sugar Snap_Nutmeg Nibbles_Pudding Paws_Toffee Twitch_"
        + "Pixel Puff_Glitchy Gloss_Combo Cotton_Turbo Tulip_Lulu Levelup_Bitsy Blush_Nova Noodle_Mimi Mushroom_Joy Jellybean_Zippy Zest_"
        + "Rosie Rouge_Bella Blush_Daisy Dazzle_Lola Lipgloss_Coco Contour_Penny Powder_Gigi Glitter_Mocha Mascara_Trixie Tint_Fifi Foundation_"
        + "Sunny Sweatband_Pep Peppermint_Bounce Bianca_Hop Hazel_Flexi Fern_Jumpy Juniper_Stretchy Stella_Sprinty Skye_Tumble Tessa_Power Poppy_"
        + "Lotus Lily_Misty Moss_Calm Camellia_Breezy Bree_Sage Sorrel_Willow Whisper_Petal Plum_Dewy Dahlia_Quiet Quinn_Serene Sunflower_"
        + "Pastel Pip_Crayon Cleo_Doodle Dot_Inky Iris_Gouache Goldie_Palette Posy_Sketchy Suki_Charcoal Chloe_Tempera Tansy_Mosaic Mabel_"
        + "Twirly Tara_Sparkle Sadie_Glitter Gwen_Ribbon Ruby_Boogie Bonnie_Salsa Sasha_Tap Tilly_Sequin Sienna_Shimmy Shay_Swirl Sophie_"
        + "Melody Mae_Harmony Hops_Lyric Luna_Treble Trudy_Echo Ember_Aria Apricot_Choral Clementine_Rhythm Rae_Tune Tinsel_Note Nellie_"
        + "Stella Stardust_Luna Lipshine_Cosmo Cotton_Orbit Olive_Comet Cassie_Nebula Nia_Galaxy Gemma_Astra Amber_Rocket Rhea_Meteor Mira_"
        + "Pixie Primrose_Fae Faywhisk_Glimmer Gwendolyn_Mystic Maribel_Wand Wilhelmina_Elfin Elodie_Crystal Clary_Dream Dulcie_Sprite Saffira_Rune Rosalind";
}
