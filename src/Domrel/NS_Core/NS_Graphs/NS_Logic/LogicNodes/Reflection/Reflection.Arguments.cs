/*
 * Stores arguments under parameter names and turns a name into a value. A value has two possible
 * sources: a constant from the map for the parameter's type, or a property read live from a
 * component of another object. Constants are read through Entry, which adds a missing key, so
 * reading them can change the maps. The live source is used only if HasCustomSource finds its
 * whole description, and it gives null when the object, component or property cannot be found.
 */
namespace Qrv.Domrel.Core.Graphs.Logic;

// Every map is keyed by the parameter's name.
public sealed partial class Reflection
{
    public DictionaryStrKeyIntValue paramsInt = [];
    public DictionaryStrKeyFloatValue paramsFloat = [];
    public DictionaryStrKeyBoolValue paramsBool = [];
    public DictionaryStrKeyStringValue paramsString = [];
    public DictionaryStrKeyDoubleValue paramsDouble = [];
    public DictionaryStrKeyVector2Value paramsVector2 = [];
    public DictionaryStrKeyVector3Value paramsVector3 = [];
    public DictionaryStrKeyScriptableObjectValue paramsScriptableObject = [];

    /// <summary>For a graph editor only.</summary>
    public DictionaryStrKeyBoolValue customParameters = [];

    // With an entry in all five of these, the argument is a property of another object's component.
    public DictionaryStrKeyObjectIDValue customParametersObjectID = [];
    public DictionaryStrKeyListStringKeyValue customParametersComponents = [];
    public DictionaryStrKeyIntValue customParametersComponentIndex = [];
    public DictionaryStrKeyListStringKeyValue customParametersValues = [];
    public DictionaryStrKeyIntValue customParametersValuesIndexes = [];

    /// <summary>
    /// Looked up by exact type, so a type without a row, such as long, has no constant and gives
    /// null. Asset types are handled apart, by their base class. HasConstants reads this table too,
    /// so a new row serves both.
    /// </summary>
    private static readonly Dictionary<Type, Func<Reflection, string, object>> Constants = new()
    {
        [typeof(int)] = (node, name) => Entry(node.paramsInt, name, 0),
        [typeof(float)] = (node, name) => Entry(node.paramsFloat, name, 0f),
        [typeof(bool)] = (node, name) => Entry(node.paramsBool, name, false),
        [typeof(string)] = (node, name) => Entry(node.paramsString, name, ""),
        [typeof(double)] = (node, name) => Entry(node.paramsDouble, name, 0d),
        [typeof(Vector2)] = (node, name) => Entry(node.paramsVector2, name, Vector2.Zero),
        [typeof(Vector3)] = (node, name) => Entry(node.paramsVector3, name, Vector3.Zero),
    };

    /// <summary>The value that another component supplies for the parameter right now, if any.</summary>
    public object? getCustomValueFromDictionaryByName(string name) =>
        HasCustomSource(name, out var id, out var index, out var property)
        && Resolve<IdentifiableComponent>(id) is { } source && ComponentAt(source, index) is { } component
            ? component.GetType().GetProperty(property)?.GetValue(component)
            : null;

    /// <summary>The constant for the parameter. A missing one is added, with its type's default.</summary>
    public object? getValueFromDictionaryByNameAndType(Type type, string name) =>
        type.IsSubclassOf(typeof(Asset))
            ? Entry(paramsScriptableObject, name, null)
            : Constants.GetValueOrDefault(type)?.Invoke(this, name);

    public bool getEnableInternalValueParameters(string name) => Entry(customParameters, name, false);

    public ObjectID? getObjectIDCustomParameters(string name) => Entry(customParametersObjectID, name, null);

    /// <summary>
    /// Asking for a missing index stores 0, and from then on HasCustomSource finds a component
    /// index under that name.
    /// </summary>
    public int getComponentCustomIndexParameters(string name) => Entry(customParametersComponentIndex, name, 0);

    /// <summary>
    /// A missing index is stored as 0, which selects the first property offered.
    /// </summary>
    public int getFieldCustomIndexParameters(string name) => Entry(customParametersValuesIndexes, name, 0);

    /// <summary>
    /// The maps are emptied in place, not replaced. A map added to this class has to be cleared
    /// here as well.
    /// </summary>
    public void clearAllDictionaries()
    {
        paramsInt.Clear();
        paramsFloat.Clear();
        paramsBool.Clear();
        paramsString.Clear();
        paramsDouble.Clear();
        paramsVector2.Clear();
        paramsVector3.Clear();
        paramsScriptableObject.Clear();
        customParameters.Clear();
        customParametersObjectID.Clear();
        customParametersComponents.Clear();
        customParametersComponentIndex.Clear();
        customParametersValues.Clear();
        customParametersValuesIndexes.Clear();
    }

    /// <summary>
    /// IsSubclassOf is false for Asset itself, so only types derived from it count.
    /// </summary>
    private static bool HasConstants(Type type) => Constants.ContainsKey(type) || type.IsSubclassOf(typeof(Asset));

    /// <summary>
    /// An entry that exists wins, even if it holds null. Otherwise the initial value is both stored
    /// and returned: a first read of a missing float leaves 0 in the map.
    /// </summary>
    private static T Entry<T>(SerializableDictionary<string, T> map, string name, T initial) =>
        map.TryGetValue(name, out var value) ? value : map[name] = initial;

    /// <summary>
    /// The out values are filled even when the answer is false, so they mean something only after
    /// true.
    /// </summary>
    private bool HasCustomSource(string name, out ObjectID? id, out int component, out string property)
    {
        id = customParametersObjectID[name, null];
        var hasComponent = customParametersComponentIndex.TryGetValue(name, out component) && customParametersComponents.ContainsKey(name);
        customParametersValues.TryGetValue(name, out var offered);
        // An index outside the list, or -1 for a missing one, ends as "" and so as no source. With
        // two names offered, index 1 gives the second and index 2 gives "".
        property = offered?.myList?.ElementAtOrDefault(customParametersValuesIndexes[name, -1]) ?? "";
        return id is not null && hasComponent && property.Length > 0;
    }
}
