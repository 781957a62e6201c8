using LifeWeeks.Engine;

namespace LifeWeeks.Game;

/// <summary>
/// The two ways a panel fills a list from its hidden template row, and the reach into a row's typed parts. Every
/// row is a clone of its template, so it is mirrored for a right-to-left language as its template is. These
/// are the only places the game clones or destroys objects.
/// </summary>
public static class RowList
{
    /// <summary>
    /// Destroys every row but the template, then clones, names, fills and shows one row per item; the template
    /// stays hidden. Returns the rows in item order.
    /// </summary>
    public static List<GameObject> Rebuild<T>(GameObject list, GameObject template, IReadOnlyList<T> items,
        Action<GameObject, T, int> fill, Func<T, int, string>? nameOf = null)
    {
        Clear(list, template);
        var rows = new List<GameObject>(items.Count);
        for (var i = 0; i < items.Count; i++)
            rows.Add(Add(list, template, items[i], i, fill, nameOf));
        return rows;
    }

    /// <summary>Destroys every row of the list but its template, and hides the template.</summary>
    public static void Clear(GameObject list, GameObject template)
    {
        foreach (var child in list.Children.Where(c => c != template).ToList())
            GameObject.Destroy(child);
        template.SetActive(false);
    }

    /// <summary>Destroys objects a panel made at run time and kept in a list (a graph's points and labels), and empties it.</summary>
    public static void Destroy(List<GameObject> made)
    {
        foreach (var obj in made)
            GameObject.Destroy(obj);
        made.Clear();
    }

    /// <summary>Clones one more row at the end of the list, fills and shows it.</summary>
    public static GameObject Add<T>(GameObject list, GameObject template, T item, int index,
        Action<GameObject, T, int> fill, Func<T, int, string>? nameOf = null)
    {
        var row = Clone(list, template);
        row.Name = nameOf?.Invoke(item, index) ?? template.Name + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Fill(row, item, index, fill);
        return row;
    }

    /// <summary>
    /// Rows cloned once and reused by position: the pool grows to the items' count, each row is filled again
    /// and shown, and rows past the items are hidden.
    /// </summary>
    public static void Reuse<T>(GameObject list, GameObject template, List<GameObject> pool, IReadOnlyList<T> items,
        Action<GameObject, T, int> fill)
    {
        template.SetActive(false);
        pool.RemoveAll(row => row.IsDestroyed);
        while (pool.Count < items.Count)
        {
            var row = Clone(list, template);
            row.Name = template.Name + pool.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            pool.Add(row);
        }
        for (var i = 0; i < pool.Count; i++)
        {
            if (i < items.Count)
                Fill(pool[i], items[i], i, fill);
            else
                pool[i].SetActive(false);
        }
    }

    /// <summary>Rebuilds the list and fills each row through its typed parts.</summary>
    public static List<GameObject> Rebuild<T, TParts>(GameObject list, GameObject template, IReadOnlyList<T> items,
        Action<TParts, T, int> fill, Func<T, int, string>? nameOf = null) where TParts : Component =>
        Rebuild(list, template, items, Typed(fill), nameOf);

    /// <summary>Clones one more row and fills it through its typed parts.</summary>
    public static GameObject Add<T, TParts>(GameObject list, GameObject template, T item, int index,
        Action<TParts, T, int> fill, Func<T, int, string>? nameOf = null) where TParts : Component =>
        Add(list, template, item, index, Typed(fill), nameOf);

    /// <summary>Reuses the pool's rows by position and fills each through its typed parts.</summary>
    public static void Reuse<T, TParts>(GameObject list, GameObject template, List<GameObject> pool, IReadOnlyList<T> items,
        Action<TParts, T, int> fill) where TParts : Component =>
        Reuse(list, template, pool, items, Typed(fill));

    /// <summary>The typed parts a row's builder put on it; every clone carries its own, pointing into the clone.</summary>
    public static TParts PartsOf<TParts>(GameObject row) where TParts : Component =>
        row.GetComponent<TParts>() ?? throw new InvalidOperationException($"Row '{row.Name}' carries no {typeof(TParts).Name}.");

    private static Action<GameObject, T, int> Typed<T, TParts>(Action<TParts, T, int> fill) where TParts : Component =>
        (row, item, index) => fill(PartsOf<TParts>(row), item, index);

    private static GameObject Clone(GameObject list, GameObject template)
    {
        var row = GameObject.Instantiate(template, list);
        row.SetActive(false);
        return row;
    }

    private static void Fill<T>(GameObject row, T item, int index, Action<GameObject, T, int> fill)
    {
        fill(row, item, index);
        row.SetActive(true);
    }
}
