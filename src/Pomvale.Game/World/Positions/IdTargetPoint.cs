namespace Pomvale.Game.World.Positions;

/// <summary>
/// Hands out ids: a running number for groups and tables, and distinct primes for positions, so that the product of two
/// ids names the pair. A reload of the map starts with every prime free.
/// </summary>
public static class IdTargetPoint
{
    /// <summary>Few enough for the product of any two to fit an int.</summary>
    public const int PrimeCount = 1000;

    public static int FreePrimeCount => Ids.FreePrimes.Count;

    private static Pool Ids => Application.Current.Shared<Pool>();

    /// <summary>Starts the running number again.</summary>
    public static void Initialize() => Ids.LastInteger = 0;

    public static int FindIdInteger() => ++Ids.LastInteger;

    /// <summary>The prime that has been free for longest. With none left it is 0, whose paths are simply not cached.</summary>
    public static int FindPrimeNumberId() => Ids.FreePrimes.TryDequeue(out var prime) ? prime : 0;

    /// <summary>A prime that is free already is ignored: the old map's groups may leave after the pool was refilled.</summary>
    public static void RecyclePrimeNumber(int primeNumber)
    {
        if (primeNumber > 0 && !Ids.FreePrimes.Contains(primeNumber)) Ids.FreePrimes.Enqueue(primeNumber);
    }

    private sealed class Pool : DataAsset
    {
        private static readonly int[] Primes = [.. Enumerable.Range(2, short.MaxValue).Where(IsPrime).Take(PrimeCount)];

        public int LastInteger { get; set; }

        public Queue<int> FreePrimes { get; private set; } = new(Primes);

        protected override void OnReload() => (LastInteger, FreePrimes) = (0, new(Primes));

        private static bool IsPrime(int number) =>
            Enumerable.Range(2, (int)Math.Sqrt(number) - 1).All(divisor => number % divisor != 0);
    }
}
