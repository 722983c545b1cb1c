namespace Tavren.Plugins;

/// <summary>The section of a plug-in that can be switched on and off.</summary>
public abstract class PluginSettings : Settings
{
    public bool IsEnabled { get => Stream.GetBool(EnabledKey, false); set => Stream.Set(EnabledKey, value); }

    /// <summary>Tells an authoring tool to define the plug-in's build symbols.</summary>
    public bool DefineSymbols { get => Stream.GetBool(SymbolsKey, false); set => Stream.Set(SymbolsKey, value); }

    private string EnabledKey => Name.ToLowerInvariant();

    private string SymbolsKey => $"{EnabledKey}_DefineSymbols";
}
