# Shared by ./run, ./test and ./workbench.
set -euo pipefail
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Installs the Debian packages that are missing; on other systems it can only name them.
need_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null; then
    echo "Sketch Quest needs your system's equivalents of: $*" >&2
    return 0
  fi
  local package missing=() as_root=()
  for package in "$@"; do
    [ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project, silently unless that fails, and becomes its program. Even with nothing to do, a build takes seconds, so
# it is skipped while no file of the checkout is newer than the last good build and the SDKs are the same.
build_and_run() {
  local project=$1 name output program stamp started sdks
  name=$(basename "$project")
  shift
  program=$root/artifacts/bin/$name/release/$name
  stamp=$root/artifacts/stamps/$name
  sdks="$DOTNET_ROOT $(ls "$DOTNET_ROOT/sdk" "$DOTNET_ROOT/shared/Microsoft.NETCore.App" 2>/dev/null | tr '\n' ' ')"
  if [ ! -x "$program" ] || [ "$(cat "$stamp" 2>/dev/null)" != "$sdks" ] || [ -n "$(changed_since "$stamp")" ]; then
    # The stamp is dated before the build, so that a file changed while it runs is built next time.
    mkdir -p "$(dirname "$stamp")"
    started=$(mktemp "$stamp.XXXXXX")
    echo "$sdks" >"$started"
    output=$(dotnet build "$root/$project" -c Release -v quiet 2>&1) || { rm -f "$started"; echo "$output" | sort -u >&2; exit 1; }
    mv "$started" "$stamp"
  fi
  exec "$program" "$@"
}

# Names a file or folder of the checkout, outside the build's own output, that is newer than the stamp; or nothing.
changed_since() {
  [ -f "$1" ] || { echo "no stamp"; return; }
  find "$root" \( -path "$root/artifacts" -o -path "$root/.git" \) -prune -o -newer "$1" -print -quit
}

command -v dotnet >/dev/null || { echo "Sketch Quest needs the .NET 10 SDK." >&2; exit 1; }
export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(realpath "$(command -v dotnet)")")}
need_packages libgl1 libegl1 libgl1-mesa-dri libfontconfig1 fonts-quicksand fonts-dejavu-core fonts-lohit-deva
