/*
 * Reads the rest of a landscape line and adds props to the shared list, each with a Look, a spot
 * and a Footing. Scenery later decides which of them stand. Words are taken in the order of the
 * line, so the order of the reading calls is part of the line's format. Random choices come from
 * the line's Chance, so adding or moving a draw changes all that follow it. Looks are kept to few
 * variants, because props with equal looks share one stamp.
 */
namespace Wagonway.Baker;

/// <summary>Turns the lines of a landscape that place models into props. Not all of them will find room.</summary>
internal sealed class Planter(Catalogue catalogue, List<Prop> props)
{
    private const int Variants = 5;
    private const float YawStep = 15;

    public void Put(Words words)
    {
        string[] models = catalogue.Choices(words);
        foreach (var disc in words.Discs())
        {
            var look = Square(words, models, words.Modifier("ry") ?? 0);
            // The statement goes along so that Scenery can report a prop that hides the track.
            props.Add(new Prop(look, disc.AsVector2(), Footing.Fixed, words.Statement));
        }
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the line reads models, spacing, then curve.
    /// </summary>
    public void Line(Words words) => Along(words, catalogue.Choices(words), words.Size(), words.Curve());

    /// <summary>
    /// Gives back the shape so that Cover can fill the same ground with undergrowth.
    /// </summary>
    public Blob Group(Words words)
    {
        var (models, spacing, shape) = (catalogue.Choices(words), words.Size(), words.Blob());
        Fill(words, models, spacing, shape, Footing.Wild);
        return shape;
    }

    public void Cover(Words words, Blob shape) =>
        Fill(words, catalogue.Choices(words), words.Size(), shape, Footing.Undergrowth);

    /// <summary>
    /// The number read is a count of tries, not of props that will stand, and any fraction is
    /// dropped.
    /// </summary>
    public void Scatter(Words words, Footing footing)
    {
        string[] models = catalogue.Choices(words);
        for (int left = (int)words.Size(); left > 0; left--)
        {
            var look = Natural(words, Any(words, models));
            props.Add(new Prop(look, words.Chance.Within(Ground.Corner), footing));
        }
    }

    public void Rows(Words words, Field field)
    {
        string[] models = catalogue.Choices(words);
        // Spacing is stretched to fit whole cells, with at least one each way. A field of 5 by 3.2
        // at spacings 1 and 1.5 gets 5 by 2.
        var counts = Vector2.Max(Vector2.Round(field.Size / new Vector2(words.Size(), words.Size())), Vector2.One);
        for (int i = 0; i < counts.X * counts.Y; i++)
        {
            var cell = new Vector2(i % (int)counts.X, i / (int)counts.X) + new Vector2(0.5f);
            // Moves the cell's middle to an offset from the field's centre: the first of five
            // across a width of 5 lands at -2.
            var spot = field.At((cell / counts - new Vector2(0.5f)) * field.Size);
            props.Add(new Prop(Square(words, models, words.Modifier("ry") ?? 0), spot, Footing.Planted));
        }
    }

    public void Border(Words words, Field field)
    {
        var (models, spacing) = (catalogue.Choices(words), words.Size());
        // The field grows by 0.2 on each side, so the border stands just outside it.
        foreach (var side in (field with { Size = field.Size + new Vector2(0.4f) }).Sides)
        {
            Along(words, models, spacing, side);
        }
    }

    public void Herd(Words words, Field field)
    {
        // A small field may have no room for the whole herd, so the tries are limited and fewer
        // animals may result.
        const int Attempts = 200;
        var (models, count) = (catalogue.Choices(words), words.Size());
        List<Vector2> herd = [];
        for (int attempt = 0; attempt < Attempts && herd.Count < count; attempt++)
        {
            var spot = field.At(words.Chance.Within(field.Size / 2 - new Vector2(0.45f)));
            if (herd.All(other => Vector2.Distance(other, spot) > 0.95f))
            {
                herd.Add(spot);
                props.Add(new Prop(Natural(words, Any(words, models)), spot, Footing.Planted));
            }
        }
    }

    public void Traffic(Words words, params Lane[] lanes)
    {
        var (models, spacing) = (catalogue.Choices(words), words.Size());
        foreach (var lane in lanes)
        {
            // Looks at each unit of the lane and keeps one in spacing on average: a quarter of
            // them at 4, all at 1 or less. The filter runs lazily, so its draws alternate with
            // those in the loop.
            foreach (float along in lane.Course.Every(1).Where(_ => words.Chance.Between(0, spacing) < 1))
            {
                // Either -1 or 1, used for both heading and side, so opposing traffic keeps to
                // opposite sides.
                int way = words.Chance.Next(2) * 2 - 1;
                // Seed 0 replaces the drawn variant, so vehicles of one model, heading and scale
                // share a stamp.
                var look = Square(words, models, Facing(lane.Course.Direction(along) * way)) with { Seed = 0 };
                props.Add(new Prop(look, lane.Course.Beside(along, way * lane.Width * 0.22f), Footing.Traffic));
            }
        }
    }

    /// <summary>On the far side, where trains pass in front.</summary>
    public void Trackside(Words words, IEnumerable<Curve> tracks)
    {
        var (models, spacing) = (catalogue.Choices(words), words.Size());
        props.AddRange(
            from track in tracks
            from along in track.Every(spacing)
            let foot = track.Beside(along, MathF.CopySign(TrackStyle.BedWidth * 0.85f, track.Direction(along).X))
            select new Prop(new Look(Any(words, models)), foot, Footing.Planted));
    }

    private static string Any(Words words, string[] models) => models[words.Chance.Next(models.Length)];

    /// <summary>
    /// Rounds to steps of 15 degrees to limit the number of looks: 52 becomes 45.
    /// </summary>
    private static float Facing(Vector2 direction) => MathF.Round(Ground.Yaw(direction) / YawStep) * YawStep;

    /// <summary>Like tends to grow beside like.</summary>
    private static string Neighbourly(string[] models, Vector2 spot, Random chance)
    {
        // The noise changes slowly from place to place, so nearby spots get nearby entries, and
        // the order of the models matters. With three models, a share of 0.7 picks the last.
        float share = 0.5f + 0.6f * Noise.At(spot, 4, 8) + chance.Between(-0.3f, 0.3f);
        return models[Math.Clamp((int)(share * models.Length), 0, models.Length - 1)];
    }

    private static Look Natural(Words words, string model)
    {
        int variant = words.Chance.Next(Variants);
        // The variant sets seed, yaw and size together, which leaves five looks for a model at one
        // scale. Variant 3 has yaw 231 and scale 1.07.
        return new Look(model, variant, variant * 77, (0.8f + 0.09f * variant) * (words.Modifier("scale") ?? 1));
    }

    private static Look Square(Words words, string[] models, float yaw) =>
        new(Any(words, models), words.Chance.Next(Variants), yaw, words.Modifier("scale") ?? 1);

    /// <summary>Evenly but not in rows, and thinning out at the edge.</summary>
    private void Fill(Words words, string[] models, float spacing, Blob shape, Footing footing)
    {
        var chance = words.Chance;
        // Odd rows shift by half a spacing, and each spot then strays by up to a third of one.
        // Both loops advance by spacing and need it above zero.
        for (int row = 0; shape.Least.Y + row * spacing < shape.Most.Y + 1; row++)
        {
            for (float x = shape.Least.X - 1 + row % 2 * spacing / 2; x < shape.Most.X + 1; x += spacing)
            {
                var spot = new Vector2(x, shape.Least.Y + row * spacing) + chance.Within(new Vector2(spacing * 0.33f));
                // The limit is drawn afresh for each spot, so props are certain deep inside, rarer
                // near the edge and absent well outside.
                if (shape.Distance(spot) + Noise.At(spot, 2.5f) < chance.Between(-0.7f, 0.5f))
                {
                    props.Add(new Prop(Natural(words, Neighbourly(models, spot, chance)), spot, footing));
                }
            }
        }
    }

    private void Along(Words words, string[] models, float spacing, Curve course)
    {
        foreach (float along in course.Every(spacing))
        {
            float yaw = Facing(course.Direction(along)) + (words.Modifier("ry") ?? 0);
            // Replaces the variant from Square with one of three, so a long row needs few stamps.
            var look = Square(words, models, yaw) with { Seed = words.Chance.Next(3) };
            props.Add(new Prop(look, course.At(along), Footing.Planted));
        }
    }
}
