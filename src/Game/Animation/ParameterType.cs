/// <summary>The kinds of animator parameter.</summary>
public enum ParameterType
{
    Boolean,
    Integer,
    Float,
    Trigger,
}
