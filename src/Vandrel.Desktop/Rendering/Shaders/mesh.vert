layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

// One array, so that a draw costs one upload. MeshPainter.Uniforms is its mirror.
uniform vec4 u[12];
#define toClip mat4(u[0], u[1], u[2], u[3])
#define toWorld mat4(u[4], u[5], u[6], u[7])
#define tint u[8]
#define sun u[9].xyz
#define gray u[9].w
#define shading u[10].rgb
#define sway u[10].w
#define time u[11].x
#define grayLevel u[11].y

out vec4 paint;
#if defined(WAVES) || defined(STRIP)
out vec2 place;
#endif

void main()
{
    vec4 local = vec4(position, 1.0);
#ifdef SWAY
    vec2 phase = (toWorld * local).zx * 0.045 + time * vec2(0.9, 0.7);
    local.xz += sin(phase) * sway;
#endif
    gl_Position = toClip * local;

    // Shading is measured from level ground, which therefore keeps its colour as written.
    float facing = dot(normalize(mat3(toWorld) * normal), sun) - sun.y;
    vec4 lit = color * tint;
    lit.rgb = min(lit.rgb * (1.0 + shading * facing), 1.0);
    lit.rgb = mix(lit.rgb, vec3(dot(lit.rgb, vec3(0.299, 0.587, 0.114)) * grayLevel), gray);
    paint = vec4(lit.rgb * lit.a, lit.a);

#ifdef WAVES
    place = (toWorld * local).xz;
#elif defined(STRIP)
    place = uv;
#endif
}
