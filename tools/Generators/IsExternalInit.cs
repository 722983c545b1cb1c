namespace System.Runtime.CompilerServices;

/// <summary>Lets records be written for the compiler's own runtime, which predates them.</summary>
internal static class IsExternalInit;
