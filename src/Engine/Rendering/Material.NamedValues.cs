/*
 * Reads and writes a material's values by name. Numbers, colours and vectors all travel as a
 * Vector4, with a lone number in X: writes end in SetVector and reads in Find, whose cases must
 * match for a value to come back as it was set. Textures go by a separate set of names. An unknown
 * texture name throws, while an unknown value name is kept in a dictionary.
 */
namespace LaneRunner.Engine.Rendering;

// The names of MaterialValue reach the typed properties. Any other name is only stored.
public sealed partial class Material
{
    /// <summary>
    /// Created by the first write of a name that has no property. Copy duplicates it, so that a
    /// copy's later writes don't reach the original.
    /// </summary>
    private Dictionary<string, Vector4>? otherValues;

    /// <summary>
    /// True for a name with a property even if nobody has set it, and for a texture slot that holds
    /// null. Other names count only once they have been stored.
    /// </summary>
    public bool Has(string name) => Find(name) is not null || IsTextureSlot(name);

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>
    /// The cast drops the fraction: 2.9 gives 2, and -2.9 gives -2.
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    public Color GetColor(string name) => (Color)GetVector(name);

    /// <summary>Zero for a value that was never set.</summary>
    public Vector4 GetVector(string name) => Find(name) ?? default;

    public Texture? GetTexture(string name) =>
        name switch
        {
            MaterialValue.MainTexture => Texture,
            MaterialValue.FirstDecal => FirstDecal,
            MaterialValue.SecondDecal => SecondDecal,
            _ => throw NoSuchSlot(name),
        };

    public void SetFloat(string name, float value) => SetVector(name, AsVector(value));

    /// <summary>
    /// Passes through a float, which is exact only up to 16,777,216 either way; 16,777,217 comes
    /// back as 16,777,216.
    /// </summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetColor(string name, Color value) => SetVector(name, (Vector4)value);

    public void SetVector(string name, Vector4 value)
    {
        switch (name)
        {
            case MaterialValue.Color or MaterialValue.TintColor:
                Color = (Color)value;
                break;
            case MaterialValue.Alpha:
                Alpha = value.X;
                break;
            case MaterialValue.Flash:
                Flash = (FlashMode)(int)value.X;
                break;
            case MaterialValue.BendOffset:
                // Offset and distance arrive by separate calls, so each keeps the other's present
                // value, or the flat bend's if there is none. Reading OwnBend may yield the bend
                // of the material this was copied from; assigning it stores the result here and
                // ends that link.
                OwnBend = (OwnBend ?? Bend.Flat) with { Offset = new Vector2(value.X, value.Y) };
                break;
            case MaterialValue.BendDistance:
                OwnBend = (OwnBend ?? Bend.Flat) with { Distance = value.X };
                break;
            case MaterialValue.WaveOffset:
                WaveOffset = new Vector2(value.X, value.Y);
                break;
            default:
                (otherValues ??= [])[name] = value;
                break;
        }
    }

    /// <summary>
    /// Null empties a slot.
    /// </summary>
    public void SetTexture(string name, Texture? value)
    {
        switch (name)
        {
            case MaterialValue.MainTexture:
                Texture = value;
                break;
            case MaterialValue.FirstDecal:
                FirstDecal = value;
                break;
            case MaterialValue.SecondDecal:
                SecondDecal = value;
                break;
            default:
                throw NoSuchSlot(name);
        }
    }

    /// <summary>
    /// Null means that the name is unknown and nothing was stored under it; Has relies on this, and
    /// GetVector turns it into zero. A material without its own bend reports the flat one, even
    /// though it follows the scene's.
    /// </summary>
    private Vector4? Find(string name) =>
        name switch
        {
            MaterialValue.Color or MaterialValue.TintColor => (Vector4)Color,
            MaterialValue.Alpha => AsVector(Alpha),
            MaterialValue.Flash => AsVector((int)Flash),
            MaterialValue.BendOffset => AsVector((OwnBend ?? Bend.Flat).Offset),
            MaterialValue.BendDistance => AsVector((OwnBend ?? Bend.Flat).Distance),
            MaterialValue.WaveOffset => AsVector(WaveOffset),
            _ => otherValues is not null && otherValues.TryGetValue(name, out var value) ? value : null,
        };

    private static bool IsTextureSlot(string name) =>
        name is MaterialValue.MainTexture or MaterialValue.FirstDecal or MaterialValue.SecondDecal;

    private static ArgumentException NoSuchSlot(string name) =>
        new($"A material has no texture slot \"{name}\".", nameof(name));

    private static Vector4 AsVector(float value) => new(value, 0, 0, 0);

    private static Vector4 AsVector(Vector2 value) => new(value.X, value.Y, 0, 0);
}
