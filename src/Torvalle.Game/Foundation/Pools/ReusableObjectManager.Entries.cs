namespace Torvalle.Game;

public sealed partial class ReusableObjectManager
{
    /// <summary>What a pool is made from.</summary>
    public abstract record PooledObject
    {
        public Template? template { get; init; }

        public int initCount { get; init; }

        public string soundName { get; init; } = "";

        /// <summary>The kind's name, with which the pool's key begins.</summary>
        public abstract string GetPoolType();
    }

    public sealed record Reusable(ReusableObjectType type) : PooledObject
    {
        public override string GetPoolType() => type.ToString();
    }

    public sealed record Item(ItemType type) : PooledObject
    {
        public override string GetPoolType() => type.ToString();
    }
}
