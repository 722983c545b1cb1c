/// <summary>A room under construction: its pictures, and the object that its parts hang under.</summary>
internal sealed class RoomSite(Room room, int world, SceneBuilder scene)
{
    public Room Room => room;

    public SceneBuilder Scene => scene;

    public Transform Root { get; } = scene.Create(room.Name).Transform;

    /// <summary>The sky and the backdrops, which are shown only while the hero is in this room.</summary>
    public List<GameObject> Backs { get; } = [];

    public (AudioClip Music, AudioClip FastMusic, AudioClip Damage) Sounds =>
        (Clip($"music/{room.Music}"), Clip($"music/{room.Music}-fast"), Clip(room.Theme.DamageSound));

    /// <summary>A picture of the room's theme, in its world's colours.</summary>
    public Texture Picture(string name) => room.Theme.PerWorld ? WorldPicture(name) : scene.Content.Load<Texture>(name);

    /// <summary>A picture drawn for each world, whatever the room's theme.</summary>
    public Texture WorldPicture(string name) => scene.Content.Load<Texture>($"{name}@world-{world}");

    public Texture TerrainPicture(string name) => Picture($"{room.Theme.Terrain}/{name}");

    public GameObject Create(string name, Vector3 position)
    {
        var created = scene.Create(name, Root);
        created.Transform.Position = position;
        return created;
    }

    /// <summary>Copies a template to a place, at the template's own depth.</summary>
    public GameObject Place(string template, Vector2 position)
    {
        var source = scene.Content.Template(template);
        return source.Copy(new Vector3(position, source.Transform.Position.Z), source.Transform.Rotation, Root);
    }

    /// <summary>Copies a template whose box is to cover an area.</summary>
    public GameObject PlaceVolume(string template, Rect area)
    {
        var placed = Place(template, area.Position);
        Fit(placed, area);
        return placed;
    }

    /// <summary>Makes an unturned object's box cover an area of the world.</summary>
    public static void Fit(GameObject target, Rect area)
    {
        if (target.GetComponent<BoxCollider>() is not { } box)
            return;

        box.Center = new Vector3(area.Center - target.Transform.Position.XY, 0);
        box.Size = new Vector3(area.Size, Depths.Solids);
    }

    public void AddMosaic(string name, float depth, IEnumerable<MosaicPiece> pieces) =>
        Create(name, new Vector3(0, 0, depth)).AddComponent<MosaicRenderer>().Pieces = [.. pieces];

    private AudioClip Clip(string name) => scene.Content.Find<AudioClip>(name) ?? throw room.Source.Error($"there is no sound '{name}'");
}
