namespace Vintrel.Game.Framework;

/// <summary>Small list and array operations; equality is the element type's own.</summary>
internal static partial class Utils
{
    public static bool CheckArrayContainElement<T>(T[] array, T element) => array.Contains(element);

    /// <summary>True when the two share an element; false when either is missing.</summary>
    public static bool CheckContainElement<T>(T[]? array1, T[]? array2) =>
        array1 != null && array2 != null && array1.Any(array2.Contains);

    public static bool CheckExistInList<T>(List<T> list, T element) => list.Contains(element);

    /// <summary>Subset test: every element of A occurs somewhere in B.</summary>
    public static bool CompareTwoList<T>(List<T> listA, List<T> listB) => listA.All(listB.Contains);

    public static bool CompareTwoListInOrder<T>(List<T> listA, List<T> listB) =>
        listA.Count != 0 && listA.Count == listB.Count && listA.SequenceEqual(listB);

    /// <summary>The trimmed, non-empty parts between "|"; none for no text.</summary>
    public static List<string>? GetValueFromString<T>(string? text) =>
        text?.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).ToList();

    /// <summary>A copy of a value record; an object of reference type comes back as the same object.</summary>
    public static T DeepClone<T>(T value) => value;

    public static List<T> DeepCloneList<T>(List<T> list) => list.Select(DeepClone).ToList();

    public static List<T> GenerateListFromArray<T>(T[] array) => new(array);

    public static void AddListToList<T>(List<T> list1, IEnumerable<T> list2) => list1.AddRange(list2);

    public static void ClearLst<T>(List<T>? list) => list?.Clear();

    /// <summary>The number of declared values, a <c>Limit</c> value included.</summary>
    public static int GetLenghtEnum<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;
}
