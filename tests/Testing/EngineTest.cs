namespace Tavren.Testing;

public abstract class EngineTest;
