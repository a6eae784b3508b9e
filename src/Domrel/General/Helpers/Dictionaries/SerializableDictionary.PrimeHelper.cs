/*
 * Chooses how many buckets and slots a map gets: GetPrime rounds a wanted size up to a capacity,
 * and ExpandPrime asks it for at least double when a map is full. Sizes up to the last table entry
 * come from the table, larger ones from a search with IsPrime.
 */
namespace Qrv.General.Helpers;

public partial class SerializableDictionary<TKey, TValue>
{
    /// <summary>The capacities of a map.</summary>
    public static class PrimeHelper
    {
        private const int LargestCapacity = 0x7FEFFFFD;

        public static ReadOnlySpan<int> Primes =>
        [
            3, 7, 11, 17, 23, 29, 37, 47, 59, 71, 89, 107, 131, 163, 197, 239, 293, 353, 431, 521, 631, 761, 919, 1103, 1327, 1597, 1931,
            2333, 2801, 3371, 4049, 4861, 5839, 7013, 8419, 10103, 12143, 14591, 17519, 21023, 25229, 30293, 36353, 43627, 52361, 62851,
            75431, 90523, 108631, 130363, 156437, 187751, 225307, 270371, 324449, 389357, 467237, 560689, 672827, 807403, 968897, 1162687,
            1395263, 1674319, 2009191, 2411033, 2893249, 3471899, 4166287, 4999559, 5999471, 7199369,
        ];

        public static bool IsPrime(int candidate)
        {
            // Only odd divisors are tried; even candidates are turned away by the last line.
            for (var divisor = 3; divisor <= (int)Math.Sqrt(candidate); divisor += 2)
            {
                if (candidate % divisor == 0)
                {
                    return false;
                }
            }

            return candidate == 2 || int.IsOddInteger(candidate);
        }

        public static int GetPrime(int min)
        {
            if (min < 0)
            {
                throw new ArgumentException("min < 0");
            }

            // The table ascends, so the first entry not below min is the smallest that fits: 0
            // gives 3 and 8 gives 11.
            if (Primes.IndexOfAnyInRange(min, int.MaxValue) is >= 0 and var index)
            {
                return Primes[index];
            }

            for (var candidate = min | 1; candidate < int.MaxValue; candidate += 2)
            {
                if (IsPrime(candidate) && (candidate - 1) % 101 != 0)
                {
                    return candidate;
                }
            }

            return min;
        }

        /// <summary>
        /// A full map of 7 asks for 14 and gets 17. The test uses 2L so that the doubling cannot
        /// overflow before it is compared.
        /// </summary>
        public static int ExpandPrime(int oldSize) =>
            oldSize < LargestCapacity && 2L * oldSize > LargestCapacity ? LargestCapacity : GetPrime(2 * oldSize);
    }
}
