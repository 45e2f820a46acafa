namespace Pomvale.Playtest.Check;

/// <summary>Something that the content must keep to. Every class that implements this is found and run by the check.</summary>
public interface IContentRule
{
    void Check(Inspection content);
}
