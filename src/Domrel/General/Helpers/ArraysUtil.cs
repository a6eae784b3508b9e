namespace Qrv.General.Helpers;

/// <summary>List operations on arrays. A change makes a new array, so a walk over the old one is not disturbed.</summary>
public class ArraysUtil
{
    public static void Add<T>(ref T[] array, T item) => array = [.. array, item];

    public static bool Contains<T>(T[] array, T item) => IndexOf(array, item) >= 0;

    public static int IndexOf<T>(T[] array, T value) => Array.IndexOf(array, value);

    public static void Remove<T>(ref T[] array, T item) => RemoveAt(ref array, IndexOf(array, item));

    public static void RemoveAt<T>(ref T[] array, int index)
    {
        if (index >= 0 && index < array.Length)
        {
            array = [.. array[..index], .. array[(index + 1)..]];
        }
    }
}
