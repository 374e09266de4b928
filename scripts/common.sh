# What ./run, ./test and ./dev share.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

fail() {
  echo "$*" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH."

# The built programs only look for the runtime in the usual places unless they are told where it is.
if [ -z "${DOTNET_ROOT:-}" ]; then
  DOTNET_ROOT=$(dotnet --list-runtimes | sed -n 's|^Microsoft.NETCore.App .*\[\(.*\)/shared/.*|\1|p' | tail -n 1)
  export DOTNET_ROOT
fi

# Builds, and says nothing unless that fails.
build() {
  local output
  output=$(dotnet build -v quiet -clp:NoSummary "$@" 2>&1) || fail "$(sort -u <<<"$output")"
}

# Installs those of the given Debian packages that are missing. On other systems that is left to their owner.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    fail "Could not install ${missing[*]}."
}

# A virtual screen with software OpenGL, and fonts for what ours has no glyphs for.
install_virtual_screen() {
  install_packages xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxinerama1 libxrandr2 \
    libfontconfig1 fonts-nanum "$@"
}
