/// <summary>The look and sound of a room.</summary>
public sealed class Theme : Asset, ILoadable<Theme>
{
    /// <summary>Its pictures are recoloured for each world.</summary>
    public bool PerWorld;

    /// <summary>The hero swims here.</summary>
    public bool Flooded;

    public string Music = "";
    public string DamageSound = "effects/damage";
    public string Sky = "";

    /// <summary>From the far to the near.</summary>
    public Layer[] Layers = [];

    public string Terrain = "";
    public Prop[] Props = [];

    public static Theme? Load(ContentLibrary content, string name) => content.ReadDocument<Theme>($"data/themes/{name}");

    /// <summary>A strip of backdrop that repeats every <see cref="Width"/> units.</summary>
    public sealed class Layer
    {
        public string Picture = "";
        public float Width;

        /// <summary>The height of its lower edge.</summary>
        public float Base;

        /// <summary>The share of the ground's scrolling that it shows.</summary>
        public float Parallax;
    }

    /// <summary>An ornament that needs so many cells of floor and of air.</summary>
    public sealed class Prop
    {
        public string Picture = "";
        public int Width = 1;
        public int Height = 1;
    }
}
