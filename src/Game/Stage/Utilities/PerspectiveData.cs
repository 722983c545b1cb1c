/// <summary>The materials that a <see cref="Perspective"/> feeds.</summary>
public sealed class PerspectiveData : Asset, ILoadable<PerspectiveData>
{
    public Material?[] Materials = [];

    public static PerspectiveData? Load(ContentLibrary content, string name) => content.ReadDocument<PerspectiveData>($"data/{name}");
}
