/// <summary>The three-row strip in which the game shows its pools.</summary>
public class Water2DRenderer2 : Tavren.Framework.Effects.Water2DRenderer;
