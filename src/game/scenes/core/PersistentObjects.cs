/*
 * Fills in the components of the ItemManager, GameMaster and SoundManager nodes and leaves the
 * arenas to ArenaSets. Build is the single entry point and runs its steps in order; the two
 * private builders serve the nodes that also need children. Pictures, colours and clips are loaded
 * here and handed over ready to use, so a load that throws ends the build at that step.
 */
namespace Harena.Game.Scenes;

/// <summary>The four services that live for the whole run. Build them before anything that uses them.</summary>
public static class PersistentObjects
{
    static readonly string[] Sheets = ["CPlayerStats", "CHSPlayerStats", "CEnemyStats", "APlayerStats", "QFP1Stats", "QFP2Stats"];

    public static void Build()
    {
        // The catalogue comes first: saved fighters are checked against it.
        new Node("ItemManager").Add(CatalogueFiles.NewItemManager());
        BuildGameMaster();
        BuildSoundManager();
        ArenaSets.Build();
    }

    static void BuildGameMaster()
    {
        var node = new Node("GameMaster");
        // Colours keep the order of ArenaSets.Layouts, so an ArenaId indexes them. Load caches
        // each layout by name, and Scenery later gets the same object.
        node.Add(new GameMaster
        {
            arenaBgColor = [.. ArenaSets.Layouts.Select(layout => Color.Parse(ArenaLayout.Load(layout).Sky))],
            torsoAnimator = [.. TorsoAnimations.ByFamily],
        });
        foreach (string sheet in Sheets) node.Child(sheet).Add<CharacterStats>();

        // The sheet is opaque black and sorted on the Fade layer, so it has to start inactive or
        // it would cover the picture.
        var fade = node.Child("BlackFade", space: Space.Interface);
        fade.Add(new SpriteRenderer { Sprite = Ui.Art("white"), Size = new(200), Color = Color.Black, SortingLayer = SortingLayers.Fade });
        fade.Active = false;
    }

    static void BuildSoundManager()
    {
        var node = new Node("SoundManager");
        // Held in locals because each array is used twice: whole, and for the clip its looping
        // source starts with. Both indexes must lie within the counts in SoundFiles, 9 and 2.
        AudioClip[] music = SoundFiles.Folder("music"), ambience = SoundFiles.Folder("ambience");
        node.Add(new SoundManager
        {
            musicSource = LoopingSource(node.Child("Music"), music[MusicTrack.Menus]),
            ambienceSource = LoopingSource(node.Child("Ambience"), ambience[AmbienceLoop.General]),
            music = music,
            ambience = ambience,
            land = SoundFiles.Folder("land"),
            swoosh = SoundFiles.Folder("swoosh"),
            hitBody = SoundFiles.Folder("hit-body"),
            hitMat = SoundFiles.Folder("hit-material"),
            grunt = SoundFiles.Folder("grunt"),
            pickup = SoundFiles.Folder("pickup"),
            equip = SoundFiles.Folder("equip"),
            consume = SoundFiles.Folder("consume"),
            trap = SoundFiles.Folder("trap"),
            titleSound = SoundFiles.Folder("title"),
            chatSound = SoundFiles.Folder("chat"),
            mapName = SoundFiles.Folder("map-name"),
            crowd = SoundFiles.Folder("crowd"),
            uiSound = SoundFiles.Folder("ui"),
            deathSlomo = AudioClip.Load(SoundFiles.DeathSlomo),
        });
        for (int i = 0; i < SoundManager.PoolSize; i++) node.Child($"AudioSource{i}").Add<AudioSource>();
    }

    static AudioSource LoopingSource(Node node, AudioClip clip) =>
        node.Add(new AudioSource { Clip = clip, Loop = true, Volume = SoundManager.BackgroundVolume });
}
