/*
 * Streams the couple's state through one forward-only JSON writer, so the order of the calls is
 * the order of the output and each start needs its matching end. Write puts the shared values
 * first, then runs WriteSide once per side with that side's rig and pupils. A missing rig gives an
 * empty children array, and a missing slot, sprite or colour gives null, so the dump goes on. The
 * dump only reads the couple.
 */
using System.Text.Json;
using Mirelune.Engine;

namespace Mirelune.App;

/// <summary>
/// Writes what the couple wears and shows as one JSON object: counters and mode, then per side the part
/// list, every direct rig child (mesh resource path, active flag, tint), the girl's face sprites and the
/// pupil colours. Checks and tests compare it against what they expect.
/// </summary>
public static class AvatarStateDump
{
    public static void Write(AvatarManager manager, Stream output)
    {
        // Disposing the writer flushes it but leaves the stream open; closing that is the caller's
        // job.
        using var w = new Utf8JsonWriter(output, new JsonWriterOptions { Indented = true });
        w.WriteStartObject();
        w.WriteNumber("moves", GlobalVariables.moves);
        w.WriteBoolean("editGirl", GlobalVariables.editGirl);
        w.WriteBoolean("modePark", GlobalVariables.modePark);
        w.WriteString("mode", GlobalVariables.mode);
        w.WriteString("gender", manager.gender);
        w.WritePropertyName("girl");
        WriteSide(w, manager.couple.girl, manager.girlBody, true, manager.girlPupilLeft, manager.girlPupilRight);
        w.WritePropertyName("boy");
        WriteSide(w, manager.couple.boy, manager.boyBody, false, manager.boyPupilLeft, manager.boyPupilRight);
        w.WriteEndObject();
    }

    static void WriteSide(Utf8JsonWriter w, Avatar avatar, GameObject? rig, bool girl, SpriteRenderer? left, SpriteRenderer? right)
    {
        w.WriteStartObject();
        w.WriteStartArray("parts");
        foreach (var p in avatar.listOfParts)
        {
            w.WriteStartObject();
            w.WriteString("cat", p.catName);
            w.WriteString("name", p.nameOfPart);
            w.WriteNumber("colorId", p.colorId);
            // A part without a thumb writes null for both type fields.
            w.WriteString("type", p.thumb?.type);
            w.WriteString("typeElement", p.thumb?.typeElement);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteStartArray("children");
        // Children go out in rig order, so "index" matches the GirlSlots or BoySlots constants.
        if (rig != null)
            for (int i = 0; i < rig.transform.childCount; i++) WriteChild(w, i, rig.transform.GetChild(i).gameObject);
        w.WriteEndArray();
        // The face path is defined for the girl's rig only, so the boy's object has no "face" key.
        if (girl && rig != null) WriteFace(w, rig);
        w.WriteStartArray("pupils");
        WriteColour(w, left?.materialColor);
        WriteColour(w, right?.materialColor);
        w.WriteEndArray();
        // Labels the two entries above: pupils[0] is left and pupils[1] is right, the order in
        // which Write passes them.
        w.WriteStartArray("pupilsOrder");
        w.WriteStringValue("left");
        w.WriteStringValue("right");
        w.WriteEndArray();
        w.WriteEndObject();
    }

    static void WriteChild(Utf8JsonWriter w, int index, GameObject child)
    {
        var slot = child.GetComponent<SpriteMeshSlot>();
        w.WriteStartObject();
        w.WriteNumber("index", index);
        w.WriteString("name", child.name);
        // Mesh is null both for a child without a slot and for an empty slot; the tint tells them
        // apart, being null only without a slot.
        w.WriteString("mesh", slot == null ? null : RigSlots.MeshPath(slot));
        // This is the child's own flag, whatever the state of its parents.
        w.WriteBoolean("active", child.activeSelf);
        w.WritePropertyName("tint");
        WriteColour(w, slot?.color);
        w.WriteEndObject();
    }

    static void WriteFace(Utf8JsonWriter w, GameObject rig)
    {
        w.WriteStartObject("face");
        // Side -1 stops at the feature node itself, where the mouth renderer sits; the pairs go
        // one level deeper, to children 0 and 1.
        w.WriteString("mouth", Face(rig, GirlSlots.FaceMouth, -1)?.sprite?.name);
        // ToArray looks the two renderers up once for both loops below. A brow that is not found
        // stays as null, so each array keeps two entries.
        var brows = GirlSlots.FacePairSides.Select(side => Face(rig, GirlSlots.FaceEyebrows, side)).ToArray();
        w.WriteStartArray("eyebrows");
        foreach (var r in brows) w.WriteStringValue(r?.sprite?.name);
        w.WriteEndArray();
        w.WriteStartArray("eyebrowColors");
        foreach (var r in brows) WriteColour(w, r?.color);
        w.WriteEndArray();
        w.WriteStartArray("eyeshadow");
        foreach (var side in GirlSlots.FacePairSides) w.WriteStringValue(Face(rig, GirlSlots.FaceEyeshadow, side)?.sprite?.name);
        w.WriteEndArray();
        w.WriteEndObject();
    }

    /// <summary>
    /// Turns a missing face node or renderer into null, so one gap does not end the dump; other
    /// exceptions pass through.
    /// </summary>
    static SpriteRenderer? Face(GameObject rig, int feature, int side)
    {
        try { return RigSlots.FaceRenderer(rig, feature, side); }
        catch (RigAssetException) { return null; }
    }

    /// <summary>
    /// Writes [r, g, b, a], or null when there is no colour.
    /// </summary>
    static void WriteColour(Utf8JsonWriter w, Color? colour)
    {
        if (colour is not { } c) { w.WriteNullValue(); return; }
        w.WriteStartArray();
        w.WriteNumberValue(c.r);
        w.WriteNumberValue(c.g);
        w.WriteNumberValue(c.b);
        w.WriteNumberValue(c.a);
        w.WriteEndArray();
    }
}
