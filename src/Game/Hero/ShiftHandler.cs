/// <summary>Moves the hero and the view together, at the start of his frame.</summary>
public delegate void ShiftHandler();
