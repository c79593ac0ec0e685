namespace Marchfield.Engine;

/// <summary>A moment of a clip; without a clip, the rest pose.</summary>
public readonly record struct ClipTime(PuppetClip? Clip, float Time);

/// <summary>Where every bone of a puppet is at one moment, y down.</summary>
public sealed class Pose(PuppetData data)
{
    private readonly BonePose[] local = new BonePose[data.Bones.Length];
    private BonePose[]? fading;

    public PuppetData Data { get; } = data;

    public Matrix3x2[] Places { get; } = new Matrix3x2[data.Bones.Length];

    public float[] Opacities { get; } = new float[data.Bones.Length];

    /// <summary>The bones whose parts show, back to front.</summary>
    public IEnumerable<(PuppetPart Part, Matrix3x2 Place, float Opacity)> Shown => Data.Bones.Index()
        .Where(bone => bone.Item.Part >= 0 && Opacities[bone.Index] > 0)
        .Select(bone => (Data.Parts[bone.Item.Part], Places[bone.Index], Opacities[bone.Index]));

    /// <summary>Takes the pose of <paramref name="now"/>, with the given share of an earlier one left in it.</summary>
    public Pose Set(ClipTime now, string skin = "", ClipTime earlier = default, float earlierShare = 0)
    {
        Sample(now, local);
        if (earlierShare > 0)
        {
            Sample(earlier, fading ??= new BonePose[local.Length]);
            for (var i = 0; i < local.Length; i++)
            {
                local[i] = BonePose.Lerp(local[i], fading[i], earlierShare);
            }
        }

        for (var i = 0; i < local.Length; i++)
        {
            var bone = Data.Bones[i];
            var opacity = bone.Skin.Length == 0 || bone.Skin == skin ? local[i].Alpha : 0;
            Places[i] = bone.Parent < 0 ? local[i].Matrix : local[i].Matrix * Places[bone.Parent];
            Opacities[i] = bone.Parent < 0 ? opacity : opacity * Opacities[bone.Parent];
        }

        return this;
    }

    /// <summary>Paints from the drawings themselves, y down. Slow: for still pictures, not for every frame.</summary>
    public void Paint(SKCanvas canvas)
    {
        foreach (var (part, m, opacity) in Shown)
        {
            using var veil = opacity < 1 ? new SKPaint { Color = Color.White.WithAlpha(opacity).ToSkia() } : null;
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            canvas.Translate(part.Corner.X, part.Corner.Y);
            part.Sprite.Paint(canvas, veil);
            canvas.Restore();
        }
    }

    private void Sample(ClipTime moment, BonePose[] poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i] = Data.Bones[i].Rest;
        }

        foreach (var track in moment.Clip?.Tracks ?? [])
        {
            poses[track.Bone] = poses[track.Bone].With(track.Channel, track.At(moment.Time));
        }
    }
}
