namespace Tavren.Framework;

/// <summary>A pair-list dictionary whose keys are texts.</summary>
public abstract class PairListDictionary<TValue> : PairListDictionary<string, TValue>;
