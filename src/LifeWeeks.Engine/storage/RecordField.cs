using System.Linq.Expressions;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace LifeWeeks.Engine;

/// <summary>One public field of a record: its key and how its value is written, read and repaired.</summary>
internal abstract class RecordField
{
    protected RecordField(FieldInfo field, int index)
    {
        Index = index;
        EncodedName = JsonEncodedText.Encode(field.Name, JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
        Utf8Name = Encoding.UTF8.GetBytes(field.Name);
    }

    public int Index { get; }

    public JsonEncodedText EncodedName { get; }

    public byte[] Utf8Name { get; }

    /// <summary>Whether the field can hold null (a record, list or string) and so may need an empty value.</summary>
    public abstract bool NeedsRepair { get; }

    public static RecordField For((FieldInfo Field, int Index) declared)
    {
        var fieldType = typeof(TypedRecordField<>).MakeGenericType(declared.Field.FieldType);
        return (RecordField)Activator.CreateInstance(fieldType, declared.Field, declared.Index)!;
    }

    public abstract void Write(Utf8JsonWriter writer, object record);

    /// <summary>Reads the value the reader is on into the record.</summary>
    public abstract void Read(ref Utf8JsonReader reader, object record);

    public abstract void Repair(object record);

    protected static Func<object, T> Getter<T>(FieldInfo field)
    {
        var record = Expression.Parameter(typeof(object));
        var access = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
        return Expression.Lambda<Func<object, T>>(access, record).Compile();
    }

    protected static Action<object, T>? Setter<T>(FieldInfo field)
    {
        if (field.IsInitOnly)
            return null;
        var record = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(T));
        var access = Expression.Field(Expression.Convert(record, field.DeclaringType!), field);
        return Expression.Lambda<Action<object, T>>(Expression.Assign(access, value), record, value).Compile();
    }
}
