/*
 * Walks everything reachable from a list of scenes and remembers a readable path for each object.
 * The constructor builds the scenes and records their components, then works through a queue,
 * reading authored fields by reflection and adding what they refer to. The table of paths doubles
 * as the set of visited objects, so cycles end and the first path found is kept. Empty references
 * that are declared non-null are collected on the way.
 */
using System.Collections;
using System.Reflection;

namespace Orvalis.Tests;

/// <summary>Every asset, template, scene object and authored record that a game can reach, each with the path that leads to it.</summary>
public sealed class ContentIndex
{
    private readonly NullabilityInfoContext m_nullability = new();
    /// <summary>
    /// Compares by identity, so two records with equal contents keep separate paths.
    /// </summary>
    private readonly Dictionary<object, string> m_paths = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> m_unvisited = new();

    public ContentIndex(IEnumerable<SceneDefinition> scenes)
    {
        foreach (SceneDefinition scene in scenes)
        {
            SceneObject[] roots = [.. scene.Build()];
            Scenes.Add((scene, roots));
            foreach (SceneObject root in roots)
                AddHierarchy(root, scene.Name + ": ");
        }

        // Starts only once all scenes are recorded; otherwise a reference into a later scene would
        // be taken for a template.
        while (m_unvisited.TryDequeue(out object? next))
            VisitFields(next);
    }

    /// <summary>The scenes in build order, built but not entered.</summary>
    public List<(SceneDefinition Definition, SceneObject[] Roots)> Scenes { get; } = [];

    /// <summary>The authored references that are empty although their type does not allow it.</summary>
    public List<Place> MissingReferences { get; } = [];

    public IEnumerable<T> All<T>() => m_paths.Keys.OfType<T>();

    /// <summary>
    /// A place is named through its holder, as in "Wallets (Currency).icon", so the holder must
    /// already have a path. Other subjects without one fall back to their own text.
    /// </summary>
    public string PathOf(object subject) => subject is Place place
        ? $"{m_paths[place.Holder]}.{place.Field}{place.Indices}"
        : m_paths.GetValueOrDefault(subject) ?? $"{subject}";

    /// <summary>
    /// Names that start with '&lt;' are the backing fields of auto-properties.
    /// </summary>
    private static bool IsAuthored(FieldInfo field) => field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)) || field.Name.StartsWith('<');

    private static bool IsGameType(Type type) => type.Assembly == typeof(GameDatas).Assembly || type.Assembly == typeof(ContentIndex).Assembly;

    private void Add(object subject, string path)
    {
        if (m_paths.TryAdd(subject, path))
            m_unvisited.Enqueue(subject);
    }

    private void AddHierarchy(SceneObject root, string prefix)
    {
        foreach (Component component in root.FindAllInChildren<Component>(includeInactive: true))
        {
            // The scene object gets a path but is not queued, so its own fields are not read.
            m_paths.TryAdd(component.Owner, prefix + component.Path);
            Add(component, prefix + component);
        }
    }

    private void VisitFields(object subject)
    {
        // Components are read whatever assembly they come from; other objects of foreign types
        // keep their path but are not looked into.
        if (subject is not Component && !IsGameType(subject.GetType()))
            return;

        foreach (FieldInfo field in CopiedFields.Of(subject.GetType()).Where(IsAuthored))
            Visit(field.GetValue(subject), m_nullability.Create(field), new Place(subject, field.Name));
    }

    private void Visit(object? value, NullabilityInfo? declared, Place place)
    {
        // The order of cases matters: a component without an owner must be caught before the
        // template case, which follows Owner to the root.
        switch (value)
        {
            case null when declared?.ReadState == NullabilityState.NotNull:
            case Component { Owner: null }:
                MissingReferences.Add(place);
                break;
            case null or string or Delegate:
                break;
            // An element not recorded yet belongs to no scene, so its whole hierarchy is added
            // from the root, not just the part referred to.
            case SceneElement element when !m_paths.ContainsKey(element):
                AddHierarchy((element as SceneObject ?? ((Component)element).Owner).transform.Root.Owner, "Template ");
                break;
            case DataAsset asset:
                // A nameless asset is known by the first place that refers to it.
                Add(asset, asset.Name == "" ? PathOf(place) : $"{asset}");
                break;
            case IDictionary map:
                foreach (DictionaryEntry entry in map)
                {
                    // Keys carry no nullability and share the map's place; values take the last
                    // type argument and the key as index.
                    Visit(entry.Key, declared: null, place);
                    Visit(entry.Value, declared?.GenericTypeArguments.LastOrDefault(), place.At(entry.Key));
                }

                break;
            case IList list:
                for (int i = 0; i < list.Count; i++)
                    Visit(list[i], declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault(), place.At(i));
                break;
            // A struct is boxed anew on each read, so identity makes every read a separate entry.
            case not Enum when IsGameType(value.GetType()):
                Add(value, PathOf(place));
                break;
        }
    }

    /// <summary>A field of an asset, component or record, or an entry of the collection in it.</summary>
    public sealed record Place(object Holder, string Field, string Indices = "")
    {
        /// <summary>
        /// Indices add up for nested collections: At(2).At(0) gives "[2][0]". The copy leaves the
        /// outer place unchanged for the next item.
        /// </summary>
        public Place At(object key) => this with { Indices = $"{Indices}[{key}]" };
    }
}
