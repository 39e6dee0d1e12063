/*
 * Wraps a dictionary without copying it. Reads go straight to the wrapped instance, so changes
 * made there by its owner show here at once, while each member that would change it throws the
 * exception built by Refusal.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace FudgeLine.Game;

/// <summary>A live view of a dictionary that refuses every change.</summary>
public sealed class ReadOnlyDictionary<K, V>(IDictionary<K, V> dictionary) : IDictionary<K, V>
{
    public ICollection<K> Keys => dictionary.Keys;
    public ICollection<V> Values => dictionary.Values;
    public int Count => dictionary.Count;
    public bool IsReadOnly => true;

    public V this[K key] { get => dictionary[key]; set => throw Refusal(); }

    public bool ContainsKey(K key) => dictionary.ContainsKey(key);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value) => dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<K, V> pair) => dictionary.Contains(pair);

    public void CopyTo(KeyValuePair<K, V>[] array, int index) => dictionary.CopyTo(array, index);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(K key, V value) => throw Refusal();

    public void Add(KeyValuePair<K, V> pair) => throw Refusal();

    /// <summary>
    /// Throws even for an absent key, where a normal dictionary would return false.
    /// </summary>
    public bool Remove(K key) => throw Refusal();

    public bool Remove(KeyValuePair<K, V> pair) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use a throw expression
    /// whatever their return type.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
