uniform sampler2D page;

in vec2 place;
in vec4 tint;
in float gray;
out vec4 pixel;

void main()
{
#ifdef PLAIN
    vec4 color = tint;
#else
    vec4 color = texture(page, place) * tint;
#endif
    pixel = vec4(mix(color.rgb, vec3(dot(color.rgb, vec3(0.299, 0.587, 0.114))), gray), color.a);
}
