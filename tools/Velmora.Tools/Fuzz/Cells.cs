using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Velmora.Tools.Fuzz;

/// <summary>Named values: a table row, or a JSON object within a cell. An absent value is left out.</summary>
internal sealed class Cells : Dictionary<string, object>
{
    public new object? this[string name]
    {
        get => this.GetValueOrDefault(name);
        set
        {
            if (value is not null)
                base[name] = value;
        }
    }

    public override string ToString() => JsonConvert.SerializeObject(this, new StringEnumConverter());
}
