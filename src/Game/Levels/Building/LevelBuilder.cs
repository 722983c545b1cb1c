/// <summary>Makes a level's scene: its rooms, the things in them, and the links between them.</summary>
internal sealed class LevelBuilder(Level level, SceneBuilder scene)
{
    /// <summary>
    /// One site per room, made before Build runs. Links gets the same dictionary, so the sounds and
    /// backdrops it hands to transitions are those of the sites built here.
    /// </summary>
    private readonly Dictionary<Room, RoomSite> _Sites =
        level.Rooms.ToDictionary(room => room, room => new RoomSite(room, level.World, scene));
    /// <summary>
    /// The object that stands for each thing when something links to it. BuildRoom fills it, and
    /// Links looks up both ends of a way in it.
    /// </summary>
    private readonly Dictionary<Thing, GameObject> _Placed = [];

    public void Build()
    {
        foreach (var site in _Sites.Values)
            Scenery.BuildBackdrops(site);

        var stage = BuildStage();
        foreach (var site in _Sites.Values)
        {
            // The sky needs the camera, which exists only once the stage has been copied, hence a
            // second pass over the sites.
            Scenery.BuildSky(site, stage.RequireComponentInChildren<PlayerCamera>().Transform);
            // Only the starting room's backdrops begin active. The transitions and check points
            // that Links sets up switch them afterwards.
            site.Backs.ForEach(back => back.SetActive(site.Room == level.Start.Room));
            BuildRoom(site);
        }

        // Signs are drawn over everything in the world, so the menu's settings must put them away.
        if (stage.GetComponentInChildren<SettingMenu>() is { } settings)
            settings.Dectives = [.. settings.Dectives.Union(Scenes.FindAll<TextScreen>().Select(sign => sign.GameObject))];
        // Must come after the last room is built: a way may lead to a thing in any room, and its
        // object has to be in the dictionary by then.
        new Links(level, _Sites, _Placed).Connect();
    }

    /// <summary>The hero and the level's singletons, set up for the room that he starts in.</summary>
    private GameObject BuildStage()
    {
        var stage = scene.Content.Template(level.IsMenu ? "stage/menu" : "stage/level").Copy();
        var (start, room) = (level.Start, level.Start.Room);
        var hero = stage.RequireComponentInChildren<Player>();
        (hero.Transform.Position, hero.Swim) = (new Vector3(start.Position, 0), room.Theme.Flooded);

        var music = stage.RequireComponentInChildren<MusicPlayer>();
        (music.Music, music.FastMusic, stage.RequireComponentInChildren<PlayerSounds>().Damage) = _Sites[room].Sounds;
        // A level without a Time keeps the time set in the stage template.
        if (stage.GetComponentInChildren<GameTimer>() is { } clock && level.Source["Time"] is { } seconds)
            clock.Time = seconds.AsFloat();
        return stage;
    }

    private void BuildRoom(RoomSite site)
    {
        TerrainSolids.Build(site);
        TerrainPictures.Build(site);
        Scenery.BuildProps(site);
        Liquids.Build(site);
        Structures.BuildBridges(site);
        if (!level.IsMenu)
            Structures.BuildCameraLimit(site);

        // Pipes come before things, because a thing refers to its pipe by shape. A pipe that no
        // thing names is built all the same.
        var pipes = site.Room.Pipes.ToDictionary(pipe => pipe, pipe => Structures.BuildPipe(site, pipe));
        foreach (var thing in site.Room.Things)
        {
            // A thing with no kind, or whose kind has an empty template, gets no object of its own
            // here.
            var placed = thing.Kind is { Template: not "" } kind
                ? site.Place(kind.TemplateFor(site.Room.Theme.Name), thing.Position)
                : null;
            var pipe = thing.Pipe is null ? null : pipes[thing.Pipe];
            if (pipe is not null && placed is not null)
                PutInPipe(placed, pipe);

            // A pipe wins over what sits in it, so links lead to the pipe and not to its flower. A
            // thing with neither gets an empty object, so that each thing has an entry.
            _Placed[thing] = pipe ?? placed ?? site.Create("Place", new Vector3(thing.Position, 0));
            // The mark's settings go to the thing's own object where there is one, even if the
            // pipe was recorded for links.
            if (thing.Mark is { } mark)
                Customize(placed ?? _Placed[thing], thing, mark);
        }
    }

    private static void PutInPipe(GameObject placed, GameObject pipe)
    {
        placed.GetComponent<PipeFlower>()?.Pipe = pipe.Transform;
        placed.GetComponentInChildren<PipeMouthTrigger>()?.Pipe = pipe.RequireComponent<Pipe>();
    }

    private void Customize(GameObject placed, Thing thing, ContentNode mark)
    {
        placed.Name = thing.Name ?? placed.Name;
        if (mark["Size"] is { } size)
        {
            // The size counts from the corner of the thing's cell, not from its middle.
            RoomSite.Fit(placed, new Rect(thing.Cell.Corner, size.AsVector2()));
            placed.GetComponent<XTrigger>()?.Height = size.AsVector2().Y;
        }

        if (mark["Width"] is { } width)
        {
            foreach (var step in placed.GetComponentsInChildren<LiftStep>())
                Structures.ResizeStep(step, width.AsInt());
        }

        // Components and children are applied last, to an object that already has its final size.
        if (mark["Set"] is { } components)
            scene.ApplyComponents(placed, components);
        if (mark["Children"] is { } children)
            scene.ApplyChildren(placed, children);
    }
}
