#version 330

// The tutorial's darkening with a spotlight hole: round with radius _Slider, or rectangular with half
// sizes _SliderX and _SliderY when either is set. Hole centre and sizes are canvas units (origin at the
// canvas centre, y up); screenBox is the game picture in framebuffer pixels from the lower-left corner.

in vec2 fragTexCoord;
in vec4 fragColor;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform vec4 screenBox;
uniform vec4 _Center;
uniform float _Slider;
uniform float _SliderX;
uniform float _SliderY;

out vec4 finalColor;

float distanceOutsideHole(vec2 d)
{
    if (_SliderX > 0.0 || _SliderY > 0.0)
    {
        vec2 q = abs(d) - vec2(_SliderX, _SliderY);
        return length(max(q, 0.0)) + min(max(q.x, q.y), 0.0);
    }
    return length(d) - _Slider;
}

void main()
{
    float unitsPerPixel = 1920.0 / screenBox.w;
    vec2 canvas = (gl_FragCoord.xy - screenBox.xy) * unitsPerPixel - vec2(screenBox.z * unitsPerPixel, 1920.0) * 0.5;
    float edge = unitsPerPixel * 1.5;
    float cover = smoothstep(-edge, edge, distanceOutsideHole(canvas - _Center.xy));
    vec4 base = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
    finalColor = vec4(base.rgb, base.a * cover);
}
