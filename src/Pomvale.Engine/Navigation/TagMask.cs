namespace Pomvale.Engine.Navigation;

/// <summary>The ground tags that a walker may cross. The default value allows all of them.</summary>
public readonly record struct TagMask
{
    private readonly uint forbidden;

    private TagMask(uint forbidden) => this.forbidden = forbidden;

    public static TagMask All => default;

    public TagMask Without(int tag) => new(forbidden | 1u << tag);

    public bool Allows(int tag) => (forbidden >> tag & 1) == 0;
}
