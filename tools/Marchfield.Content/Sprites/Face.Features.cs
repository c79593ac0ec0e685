namespace Marchfield.Content.Sprites;

internal sealed partial class Face
{
    // An eye and its brow are drawn about the eye's middle, outer corner to the left, and the far pair is the near one mirrored and foreshortened.
    // The upper lid's highest point may sit towards the nose (a drooping eye) or the temple, and a hood of skin may fall over the crease.
    private IEnumerable<(string, string)> EyeDrawings()
    {
        var w = EyeWidth;
        var open = Math.Clamp(1 + (.3 * Open), .55, 1.6);
        var upper = 5 * (1 + (.28 * EyeSize)) * open;
        var lower = 3.6 * (1 + (.15 * EyeSize)) * Math.Clamp(1 + (.32 * Open), .6, 1.6);
        var round = .5 + (.12 * Math.Max(Open, 0));
        var shift = w * .3 * Math.Clamp(Peak, -1, 1);
        var fall = Math.Clamp(Droop, -1, 1.5);
        var outer = new Dot(-w, .5 - (1.6 * Slant) + (1.4 * fall));
        var inner = new Dot(w, 1 + (.3 * Slant));
        var outerTop = new Dot((-w * round) + shift, -upper * (1 - (.3 * fall)));
        var innerTop = new Dot((w * round) + shift, -upper);
        Sketch Upper(Dot from, Dot to) => new Sketch().Move(from).Curve(outerTop, innerTop, to);
        yield return ("eye_line", Upper(outer, inner).Curve(new(w * .375, lower + .4), new(-w * round, lower + .4), outer).Close().ToString());
        yield return ("eye_lid", Upper(outer.Shift(-1.5, .5), inner.Shift(1.5, .5)).Line(new(w + 2, -13)).Line(new(-w - 2, -13)).Close().ToString());
        yield return ("eye_upper", Upper(outer.Shift(-1, .5), inner).ToString());
        var hood = Math.Clamp(Hood, 0, 1.5);
        var crease = (2.4 + (.5 * Math.Max(EyeSize, 0)) - (.6 * Math.Max(Deep, 0))) * (1 - (.55 * hood));
        var folds = new Sketch().Move(outer.Shift(-1 - (1.5 * hood), -2.5 + (3.2 * hood)))
            .Curve(outerTop.Shift(0, -crease + (1.5 * hood)), innerTop.Shift(0, -crease), inner.Shift(0, -3))
            .Move(new(-w * .75, lower - .4)).Curve(new(-w / 4, lower + 1.1), new(w * .37, lower + .9), new(w * .87, lower - 1.1));
        var bags = Math.Clamp(Bags, 0, 2);
        if (bags > .25)
        {
            var y = lower + 3 + (1.5 * bags);
            folds.Move(new(-w * .9, y - 2)).Curve(new(-w * .3, y + 1 + bags), new(w * .4, y + bags), new(w * .95, y - 2.5));
        }

        yield return ("eye_folds", folds.ToString());
        yield return ("lids", Text(Math.Clamp(Lids + (.9 * hood) + (.5 * Math.Max(fall, 0)), 0, 3.5)));
        yield return ("fold_ink", Text(Math.Clamp(.5 + (.2 * hood), .4, .85)));
        yield return ("brow_shape", Brow(w).ToString());
        yield return ("brow_ink", Text(Math.Clamp(1 - (.45 * Sparse), .35, 1)));
        var size = Math.Clamp(1 + (.16 * Iris), .75, 1.35);
        var look = 1.7 * Math.Clamp(Gaze, -1.2, 1.2);
        yield return ("iris_near", Transform($"translate({Text(look)} 0) scale({Text(size)})"));
        yield return ("iris_far", Transform($"translate({Text(-look / FarScale)} 0) scale({Text(size)})"));
    }

    // A tapered stroke, heavy at the nose; an angled one breaks at a corner two thirds out, and a bushy one is ragged along its top.
    private Sketch Brow(double w)
    {
        var height = 7 + (1.2 * Math.Max(-Deep, 0)) - (.8 * Math.Max(Deep, 0));
        var inner = BrowInner(w);
        var outer = new Dot(-w - 4, -height + (.4 * Frown) - (.8 * Slant) + (.8 * Math.Max(Droop, 0)));
        var bend = new Dot(-1, -height - 5.5 - (4 * Arch) + (1.2 * Frown));
        var corner = new Dot(-w * .45, bend.Y + 1);
        var angle = Math.Clamp(Angle, 0, 1.2);
        var thick = Math.Clamp(3.2 + (1.6 * Weight), 1.4, 6.5);
        var thin = Math.Clamp(1.3 + (.6 * Weight), .6, 3);
        var steps = angle > .2 ? 10 : 6;
        var bottom = new List<Dot>();
        var top = new List<Dot>();
        for (var step = 0; step <= steps; step++)
        {
            var t = step / (double)steps;
            var u = 1 - t;
            var curved = (inner * (u * u)) + (bend * (2 * u * t)) + (outer * (t * t));
            var broken = t < .6 ? inner + ((corner - inner) * (t / .6)) : corner + ((outer - corner) * ((t - .6) / .4));
            var at = curved + ((broken - curved) * angle);
            var along = ((bend - inner) * (2 * u)) + ((outer - bend) * (2 * t));
            var length = Math.Sqrt((along.X * along.X) + (along.Y * along.Y));
            var up = new Dot(-along.Y / length, along.X / length);
            var width = (thick + ((thin - thick) * t)) * (1 + (.25 * Math.Sin(Math.PI * t)));
            var ragged = Bushy * (step % 2 == 0 ? .9 : -.3);
            bottom.Add(at);
            top.Add(at + (up * (width + ragged) * (up.Y > 0 ? -1 : 1)));
        }

        top.Reverse();
        return new Sketch().Move(bottom[0]).Lines(bottom.Skip(1)).Lines(top).Close();
    }

    private Dot BrowInner(double w) => new(w + 3, -7 - (1.2 * Math.Max(-Deep, 0)) + (.8 * Math.Max(Deep, 0)) - 2 + (2.4 * Frown));

    // Brows that meet bridge the nose in a thinner, lower band, drawn on the head rather than about either eye.
    private Sketch BrowJoin()
    {
        if (Join <= .1)
        {
            return new Sketch();
        }

        var at = BrowInner(EyeWidth).Shift(-4, 0);
        var near = NearEye + at;
        var far = FarEye.Shift(-at.X * FarScale, at.Y * .96);
        var thick = Math.Clamp(3.2 + (1.6 * Weight), 1.4, 6.5) * Math.Min(Join, 1.2) * .7;
        var middle = new Dot((near.X + far.X) / 2, ((near.Y + far.Y) / 2) + 3);
        return new Sketch().Move(near).Quad(middle, far).Line(far.Shift(0, -thick))
            .Quad(middle.Shift(0, -thick * .7), near.Shift(0, -thick)).Close();
    }

    // The ridge is the nose's edge against the far cheek; a hump bows it out, a snub hollows it and tips the end up. How much of it the
    // painter drew is the nose's own: a straight or hooked one from the brows, a broad one from halfway, a snub or fleshy one only at
    // its end. A hooked tip hangs over the nostril, a fleshy one is a round bulb, an upturned one shows both nostrils.
    private IEnumerable<(string, string)> NoseDrawings()
    {
        var start = Bridge0;
        var tip = Tip;
        var mid = Mid;
        var hump = Math.Clamp(Bridge, -1, 1.2);
        var ridge = Tail(start, start.Shift(1.5 + (3.5 * hump), (tip.Y - start.Y) * .35), tip.Shift(-.5 + (.8 * hump), -6 - (1.5 * hump)), tip,
            1 - Math.Max(Ridge, .08));
        var edge = new Sketch().Move(ridge[0]).Curve(ridge[1], ridge[2], tip);
        var columella = new Dot(mid + 3.3, tip.Y + 4);
        var down = Nose switch
        {
            "hooked" => edge.Curve(tip.Shift(1.2, 4.5 + (.5 * NoseWidth)), tip.Shift(-2.5 - NoseWidth, 7.5), columella.Shift(0, 1.5)),
            "fleshy" => edge.Curve(tip.Shift(3.5, 3), tip.Shift(1, 8.5), tip.Shift(-4, 6.5)).Quad(tip.Shift(-6.5, 5), columella),
            "snub" => edge.Curve(tip.Shift(.6, 2.5), tip.Shift(-2, 3.8), columella.Shift(0, -1)),
            _ => edge.Curve(tip.Shift(.8, 3.5 + (.5 * NoseWidth)), tip.Shift(-3 - NoseWidth, 5.5 + Math.Min(Bridge, 0)), columella),
        };
        yield return ("nose_ridge", down.ToString());
        yield return ("nose_weight", Text(Nose switch { "fine" => .8, "hooked" => 1.5, "broad" => 1.4, "fleshy" => 1.3, "snub" => 1.05, _ => 1.2 }));
        var wings = Wings;
        var wing = new Sketch().Move(new(mid - (3.75 * wings), TipY - 4))
            .Curve(new(mid - (7.75 * wings), TipY - 1), new(mid - (6.75 * wings), TipY + 3), new(mid - (2.75 * wings), TipY + 3));
        if (NoseWidth > .5 || Nose == "broad")
        {
            wing.Move(tip.Shift(1, -3)).Curve(tip.Shift(4, -1), tip.Shift(3.5, 3), tip.Shift(.5, 3));
        }

        yield return ("nose_wing", wing.ToString());
        var nostril = Nose == "snub"
            ? new Sketch().Move(new(mid - (3.25 * wings), TipY + 2)).Quad(new(mid - (1.5 * wings), TipY + .2), new(mid + .5, TipY + 2.2))
                .Move(columella.Shift(1.5, -2.5)).Quad(columella.Shift(3.5, -3.8), tip.Shift(-1.5, 1.5))
            : new Sketch().Move(new(mid - (2.75 * wings), TipY + 2.5)).Quad(new(mid + .25, TipY + .5), new(mid + (2.25 * wings), TipY + 3.5));
        yield return ("nostril", nostril.ToString());
        var bulb = Nose == "fleshy" ? 2.5 : 0;
        yield return ("nose_tip", new Sketch().Ellipse(tip.Shift(-5, -1 + (bulb / 2)), 4 + bulb + (2 * Math.Max(NoseWidth, 0)), 4 + bulb + Math.Max(NoseWidth, 0))
            .ToString());
        yield return ("tip_ink", Text(Math.Clamp((.27 * NoseWidth) + (.06 * bulb), 0, .4)));
    }

    // The part of a curve from t on, split as de Casteljau did.
    private static Dot[] Tail(Dot a, Dot b, Dot c, Dot d, double t)
    {
        Dot Between(Dot from, Dot to) => from + ((to - from) * t);
        var (ab, bc, cd) = (Between(a, b), Between(b, c), Between(c, d));
        var (abc, bcd) = (Between(ab, bc), Between(bc, cd));
        return [Between(abc, bcd), bcd, cd, d];
    }

    // The far half of the mouth is foreshortened; a smile lifts the corners and a grim mouth turns them down. The upper lip lies in shadow
    // under its bow, the lower catches the light, so each is its own shape.
    private IEnumerable<(string, string)> MouthDrawings()
    {
        var (at, half, near, far) = (MouthAt, MouthHalf, NearCorner, FarCorner);
        var (upper, lower) = (UpperLip, LowerLip);
        var bow = Math.Clamp(Bow, -1, 1.5);
        var sag = .6 + (.6 * Smile);
        var dip = .5 * Math.Max(bow, 0);
        var (nearSag, farSag) = (at.Shift(-half * .45, sag), at.Shift(half * .4, sag));
        Sketch Line(Sketch sketch, Dot from, Dot to) => dip > .1
            ? sketch.Move(from).Curve(at.Shift(-half * .5, sag), at.Shift(-2.5, sag - dip), at.Shift(0, sag + dip))
                .Curve(at.Shift(2.5, sag - dip), at.Shift(half * .45, sag), to)
            : sketch.Move(from).Curve(nearSag, farSag, to);
        var peak = 2.2 + (.8 * bow);
        yield return ("lip_upper", new Sketch().Move(near)
            .Curve(at.Shift(-half * .55, -upper * .7), at.Shift(-peak - 1.5, -upper - .3 - (.4 * bow)), at.Shift(-peak, -upper - (.3 * bow)))
            .Quad(at.Shift(0, -upper + .6 + (.9 * bow)), at.Shift(peak, -upper - (.3 * bow)))
            .Curve(at.Shift(peak + 1.5, -upper - .3 - (.4 * bow)), at.Shift(half * .5, -upper * .7), far)
            .Curve(farSag, nearSag, near).Close().ToString());
        yield return ("lip_shape", new Sketch().Move(near).Curve(nearSag, farSag, far)
            .Curve(at.Shift(half * .5, lower * 1.3), at.Shift(-half * .6, lower * 1.3), near).Close().ToString());
        yield return ("lip_ink", Text(Math.Clamp(.4 + (.25 * Lips) + (.1 * Pout), .25, .75)));
        yield return ("lip_stroke", Text(Math.Clamp(1.3 - (.25 * Lips) + (.3 * Math.Max(-Smile, 0)), .9, 1.8)));
        var line = Line(new Sketch(), near.Shift(-.8, .3), far.Shift(.6, .3));
        if (Smile > .4)
        {
            line.Move(near.Shift(-1.6, .8)).Line(near.Shift(-.4, -1.8));
        }
        else if (Smile < -.5)
        {
            line.Move(near.Shift(-.6, .2)).Line(near.Shift(-2, 2.6)).Move(far.Shift(.4, .2)).Line(far.Shift(1.4, 2.2));
        }

        yield return ("lip_line", line.ToString());
        yield return ("lip_shine", Lips + Pout > .3 ? new Sketch().Move(at.Shift(-3, lower * .55)).Quad(at.Shift(0, lower * .45), at.Shift(3, lower * .55)).ToString() : "M0 0");
    }
}
