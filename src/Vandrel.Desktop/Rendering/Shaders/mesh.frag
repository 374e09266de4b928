in vec4 paint;
out vec4 pixel;

#if defined(WAVES) || defined(STRIP)
in vec2 place;

// x, y: the stretch of a strip that shows. z: periods per unit, negative to run backwards. w: periods scrolled.
uniform vec4 pattern;

float zigzag(float x) { return abs(fract(x) - 0.5) * 2.0; }
#endif

void main()
{
#ifdef WAVES
    // One crest in each cell of a staggered grid; each swells and fades at a moment of its own.
    vec2 grid = place * pattern.z * vec2(1.0, 1.5);
    float row = floor(grid.y);
    grid.x += row * 0.381 + pattern.w * 0.25;
    float seed = fract(floor(grid.x) * 0.618 + row * row * 0.137);
    vec2 cell = fract(grid) - vec2(0.5, 0.25 + seed * 0.5);
    float swell = zigzag(seed * 3.0 + pattern.w) * 0.3 - 0.08 - abs(cell.x);
    float line = abs(cell.y + zigzag(cell.x * 5.0) * 0.04);
    float crest = clamp(min(swell * 9.0, 1.5 - line * 50.0), 0.0, 1.0);
    pixel = vec4(mix(paint.rgb, paint.aaa, crest * 0.3), paint.a);
#elif defined(STRIP)
    float cover = clamp(min(place.y - pattern.x, pattern.y - place.y) * 0.25, 0.0, 1.0);
    float along = place.y * pattern.z - pattern.w;
#ifdef SPARKLES
    float twinkle = zigzag(floor(along) * 0.618 + pattern.w * 2.0);
    cover *= clamp((twinkle - abs(place.x) - zigzag(along)) * 6.0, 0.0, 1.0);
#elif defined(DASHES) || defined(CHEVRONS)
#ifdef CHEVRONS
    along += abs(place.x) * 0.35;
#endif
    cover *= clamp((zigzag(along) - 0.5) / (2.0 * fwidth(along)) + 0.5, 0.0, 1.0);
#endif
    pixel = paint * cover;
#else
    pixel = paint;
#endif
}
