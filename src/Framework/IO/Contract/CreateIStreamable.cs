namespace Tavren.Framework.IO;

/// <summary>Makes the fresh object into which a nested record is loaded.</summary>
public delegate T CreateIStreamable<out T>() where T : IStreamable;
