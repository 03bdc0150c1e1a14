using System.Text.RegularExpressions;

namespace Kerbside.Engine;

/// <summary>Turns "from Table where a==? &amp; b==? order by c desc" into SQL with parameters.</summary>
static partial class DocumentQuery
{
    public static string ToSql(string query)
    {
        var match = Grammar().Match(query);
        if (!match.Success) throw new ArgumentException($"\"{query}\" is not a query.", nameof(query));

        var sql = $"select document from {DocumentDatabase.Quoted(match.Groups["table"].Value)}";
        var tests = match.Groups["field"].Captures.Select((field, i) => $"{Field(field.Value)} = ${i}").ToList();
        if (tests.Count > 0) sql += " where " + string.Join(" and ", tests);
        var order = match.Groups["order"].Success ? $"{Field(match.Groups["order"].Value)}{match.Groups["way"]}, " : "";
        return $"{sql} order by {order}id";
    }

    // A document that is not JSON has no fields, rather than failing the whole query.
    static string Field(string name) => $"iif(json_valid(document), json_extract(document, '$.{name}'), null)";

    [GeneratedRegex(@"^from (?<table>\w+)"
        + @"( where (?<field>\w+)==\?( & (?<field>\w+)==\?)*)?"
        + @"( order by (?<order>\w+)(?<way> desc)?)?$")]
    private static partial Regex Grammar();
}
