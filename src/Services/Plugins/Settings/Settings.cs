/*
 * Gives a settings section its name and its stream, and finds the sections by reflection.
 * GetSettings reads the engine's Catalog, whose initializer scans the assemblies, creates an
 * object of each public, concrete subclass and drops those that can't be created.
 */
using System.Reflection;

namespace Tavren.Plugins;

/// <summary>A typed section of the settings asset.</summary>
public abstract class Settings
{
    public abstract string Name { get; }

    public virtual bool HasProperties => true;

    public ISettingsStream Stream => field ??= SettingsManager.Instance;

    /// <summary>One object of each kind of section that the program holds.</summary>
    public static Settings[] GetSettings() => EngineLocal<Catalog>.Value.Sections;

    private sealed class Catalog
    {
        /// <summary>
        /// Prepend with Distinct scans this assembly exactly once, whether or not the options list
        /// it too.
        /// </summary>
        public Settings[] Sections { get; } =
        [
            .. Engine.Current.Options.Assemblies.Prepend(typeof(Settings).Assembly).Distinct()
                .SelectMany(assembly => assembly.GetExportedTypes())
                .Where(type => type.IsSubclassOf(typeof(Settings)) && !type.IsAbstract)
                .Select(TryCreate)
                .OfType<Settings>(),
        ];

        private static object? TryCreate(Type type)
        {
            try
            {
                // Needs a public parameterless constructor; without one the exception is logged
                // and OfType drops the null.
                return Activator.CreateInstance(type);
            }
            catch (Exception exception) when (exception is TargetInvocationException or MemberAccessException or ArgumentException)
            {
                Log.Exception(exception);
                return null;
            }
        }
    }
}
