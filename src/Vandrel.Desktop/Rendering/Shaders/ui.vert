layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float drain;

// Scale and offset from window pixels to clip space.
uniform vec4 toClip;

out vec2 place;
out vec4 tint;
out float gray;

void main()
{
    gl_Position = vec4(position * toClip.xy + toClip.zw, 0.0, 1.0);
    place = uv;
    tint = color;
    gray = drain;
}
