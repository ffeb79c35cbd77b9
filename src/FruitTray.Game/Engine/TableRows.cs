using System.Collections;
using System.Reflection;
using FruitTray.Platform.Logging;

namespace FruitTray.Game.Engine;

/// <summary>
/// Drops what outside tables may hold that no lookup expects: a null list of rows, null rows and rows with a
/// null text (a null key among them). Each drop is a warning naming the table, so a broken row never reaches
/// a lookup.
/// </summary>
internal static class TableRows
{
    /// <summary>Cleans every row list (a public field of a list type) of the table record.</summary>
    public static void clean(object table, string tableName)
    {
        foreach (var field in table.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (!field.FieldType.IsGenericType || field.FieldType.GetGenericTypeDefinition() != typeof(List<>))
            {
                continue;
            }
            if (field.GetValue(table) is not IList rows)
            {
                Log.Warning($"Table {tableName}: \"{field.Name}\" is null; it is read as empty");
                field.SetValue(table, Activator.CreateInstance(field.FieldType));
                continue;
            }
            skipBrokenRows(rows, tableName, field.Name);
        }
    }

    /// <summary>Removes null rows and rows with a null text field; answers how many were removed.</summary>
    private static int skipBrokenRows(IList rows, string tableName, string listName)
    {
        var skipped = 0;
        for (var i = rows.Count - 1; i >= 0; i--)
        {
            if (rows[i] is not { } row || hasNullText(row))
            {
                rows.RemoveAt(i);
                skipped++;
            }
        }
        if (skipped > 0)
        {
            Log.Warning($"Table {tableName}: {skipped} row(s) of \"{listName}\" that are null or have a null value were skipped");
        }
        return skipped;
    }

    private static bool hasNullText(object row) =>
        row is not string
        && row.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Any(field => field.FieldType == typeof(string) && field.GetValue(row) is null);
}
